using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>The latest and the best score of every item met in a study run, and the unit where it was last met.</summary>
internal static class ItemScores
{
    public const string Word = "word";
    public const string Sentence = "sentence";
    public const string Dialogue = "dialogue";
    public const string Paragraph = "paragraph";

    public static void Book(Sql sql, string account, CourseUnit unit, string kind, string id, int score)
    {
        Require.Score(score);
        sql.Execute(
            """
            INSERT INTO item_scores VALUES ($1, $2, $3, $4, $5, $6, $7, $7)
            ON CONFLICT DO UPDATE SET book = $4, level = $5, unit = $6, latest = $7, best = max(best, $7)
            """,
            account, Require.Name(id, kind), kind, unit.Book, unit.Level, unit.Unit, score);
    }

    /// <summary>Books a new score for a word or sentence that a study run has already placed in a unit.</summary>
    public static void Rescore(Sql sql, string account, string id, int score)
    {
        Require.Score(score);
        sql.Execute(
            "UPDATE item_scores SET latest = $3, best = max(best, $3) WHERE account = $1 AND id = $2 AND kind IN ($4, $5)",
            account, id, score, Word, Sentence);
    }

    public static Reply ReadBest(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        return Reply.Ok(new
        {
            word = Best("word_list", Word).Concat(Best("word_list", Sentence))
                .Select(item => new { word = item.Id, total_score = item.Score }),
            dia = Best("dia_list", Dialogue).Select(item => new { id = item.Id, sentcence = "", total_score = item.Score }),
            essay = Best("essay_list", Paragraph).Select(item => new { id = item.Id, total_score = item.Score }),
        });

        // The ids come joined by "_". An id may hold "_" itself, so the list is searched and not split.
        List<(string Id, int Score)> Best(string field, string kind) => sql.Rows(
            "SELECT id, best FROM item_scores WHERE account = $1 AND kind = $2 AND instr($3, '_' || id || '_')",
            row => (row.GetString(0), row.GetInt32(1)), account, kind, $"_{form[field]}_");
    }
}
