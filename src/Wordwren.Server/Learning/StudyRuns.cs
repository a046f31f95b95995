/*
 * Splits a finished run over three tables. ItemScores.Book files the score of each item, plans
 * holds the best score and latest start of each unit, and history holds the run as JSON. ReadPlan
 * and ReadHistory answer from the last two. Save checks the run's names, times and total score
 * before it writes anything, while Book checks the item scores one by one.
 */
using System.Text.Json;
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>Finished study runs, and the plan and history that come of them.</summary>
internal static class StudyRuns
{
    private const string PhonicsBook = "ZV Phonics";

    /// <summary>A run is uploaded again whenever an item is re-recorded; the later upload replaces its history.</summary>
    public static Reply Save(Sql sql, Form form)
    {
        var (account, run) = (sql.KnownAccount(form), form.Record<Run>("task"));
        var unit = new CourseUnit(
            Require.Name(run.book, "book"), Require.Name(run.level, "level"), Require.Name(run.unit, "unit"));
        var started = Require.Time(run.start_time, "start_time");
        // Called only for its check; the end time is stored as the text that was sent.
        Require.Time(run.end_time, "end_time");
        Require.Score(run.score);

        // A list that the game leaves out becomes empty, so the steps below need no null checks
        // and the history shows an empty list.
        var (words, sentences, lines) = (run.word ?? [], run.sentcence ?? [], run.dialogue ?? []);

        // The game sends a paragraph for every unit, but only phonics units with sentences have one.
        var paragraphs = (run.essay ?? [])
            .FindAll(essay => run.book == PhonicsBook && (sentences.Count > 0 || essay.score > 0));

        // Booking also moves an item to this unit and overwrites its latest score. The order of
        // uploads decides, not the start of the run.
        words.ForEach(item => ItemScores.Book(sql, account, unit, ItemScores.Word, item.word, item.score));
        sentences.ForEach(item => ItemScores.Book(sql, account, unit, ItemScores.Sentence, item.sentcence, item.score));
        lines.ForEach(item => ItemScores.Book(sql, account, unit, ItemScores.Dialogue, item.id, item.score));
        paragraphs.ForEach(item => ItemScores.Book(sql, account, unit, ItemScores.Paragraph, item.id, item.score));

        // Both values only grow. If the plan has a best of 80 and an older run is uploaded again
        // with 70, the best stays 80 and the later start stays too. Without the max on started,
        // re-recording an item of an old run would make its unit the current one in ReadPlan.
        sql.Execute(
            """
            INSERT INTO plans VALUES ($1, $2, $3, $4, $5, $6)
            ON CONFLICT DO UPDATE SET best = max(best, $5), started = max(started, $6)
            """,
            account, run.book, run.level, run.unit, run.score, started);

        // ReadHistory returns this JSON as stored, so the member names here are those of the
        // reply. A change to them reaches only runs that are saved afterwards.
        var record = new
        {
            account,
            textbook = run.book,
            run.level,
            run.unit,
            run.score,
            word_score = words,
            sentence_score = sentences,
            run.start_time,
            run.end_time,
            dia_score = lines.Select(line => new { line.id, sentence = line.sentcence, line.score }),
            essay_score = paragraphs,
        };
        sql.Execute(
            "INSERT OR REPLACE INTO history VALUES ($1, $2, $3, $4, $5, $6)",
            account, started, run.book, run.level, run.unit, Json.Write(record));
        return Reply.Ok();
    }

    public static Reply ReadPlan(Sql sql, Form form)
    {
        // Ordering by the latest start puts the current unit last. If unit 1, unit 2 and then unit
        // 1 again are studied, the list is 2, 1 and now_unit is 1. With nothing studied, now_unit
        // is an empty string.
        var studied = sql.Rows(
            "SELECT unit, best FROM plans WHERE account = $1 AND book = $2 AND level = $3 ORDER BY started, rowid",
            row => new { unit = row.GetString(0), score = row.GetInt32(1) },
            sql.KnownAccount(form), form.Name("book"), form.Name("level"));
        return Reply.Ok(new { now_unit = studied.LastOrDefault()?.unit ?? "", had_learn = studied });
    }

    public static Reply ReadHistory(Sql sql, Form form) => Reply.Ok(sql.Rows(
        "SELECT json FROM history WHERE account = $1 ORDER BY started DESC",
        row => Json.Read<JsonElement>(row.GetString(0)), sql.KnownAccount(form)));

    // "sentcence" is how the wire spells it.
    private sealed record Run(
        string book, string level, string unit, int score, string start_time, string end_time,
        List<WordScore>? word = null, List<SentenceScore>? sentcence = null,
        List<LineScore>? dialogue = null, List<ParagraphScore>? essay = null);

    private sealed record WordScore(string word, int score);

    private sealed record SentenceScore(string sentcence, int score);

    private sealed record LineScore(string id, string sentcence, int score);

    private sealed record ParagraphScore(string id, int score);
}
