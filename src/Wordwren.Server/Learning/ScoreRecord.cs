/*
 * Keeps practice results in the practice_scores table, and stars and phoneme scores in documents
 * of the account. SaveBookItem and SaveDictionaryWord each shape their upload into a Row and share
 * Save, which also passes the score on to ItemScores. Read loads the rows once and groups them by
 * book, or by letter for dictionary words. A dictionary row holds its letter in Book and has an
 * empty Course.
 */
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>What the game loads at sign-in: the stars, and the last score of each word, sentence and phoneme.</summary>
internal static class ScoreRecord
{
    /// <summary>
    /// Stored as the kind of a row. It has to differ from the kinds in ItemScores, since Read tells
    /// dictionary rows from book rows by it.
    /// </summary>
    private const string DictionaryWord = "dictionary";

    /// <summary>The one call whose success is not 200.</summary>
    private const int PhonemeTotalSaved = 4002;

    private static readonly Documents<int> Stars = new("stars");
    private static readonly Documents<Phoneme[]> Phonemes = new("phonemes");
    private static readonly Documents<int> PhonemeTotal = new("phoneme-total");

    public static Reply Read(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        // GroupBy keeps the order of the rows, so ordering by rowid gives books, letters and words
        // a steady order. It also settles which row is the first of a book, from which Read takes
        // the course.
        var rows = sql.Rows(
            "SELECT kind, book, course, id, score, said FROM practice_scores WHERE account = $1 ORDER BY rowid",
            row => new Row(row.GetString(0), row.GetString(1), row.GetString(2),
                new LastScore(row.GetString(3), row.GetFloat(4), row.GetInt32(5))),
            account);
        return Reply.Ok(new
        {
            account,
            starCount = Stars.Read(sql, account),
            book = rows.Where(row => row.Kind != DictionaryWord).GroupBy(row => row.Book).Select(book => new
            {
                courseid = book.First().Course,
                chosenbook = book.Key,
                words = book.Where(row => row.Kind == ItemScores.Word).Select(row => row.Score),
                sentences = book.Where(row => row.Kind == ItemScores.Sentence).Select(row => row.Score),
            }),
            ipaScores = Phonemes.Read(sql, account) ?? [],
            dictionary = rows.Where(row => row.Kind == DictionaryWord).GroupBy(row => row.Book)
                .Select(letter => new { letter = letter.Key, words = letter.Select(row => row.Score) }),
        });
    }

    public static Reply SaveBookItem(Sql sql, Form form)
    {
        var (account, item) = form.Record<BookUpload>("book");
        // Type 0 is a word, and any other number is filed as a sentence.
        var kind = item.type == 0 ? ItemScores.Word : ItemScores.Sentence;
        var score = new LastScore(item.id, item.score, item.saidtime);
        return Save(sql, account, new Row(kind, item.chosenbook ?? "", item.courseid, score));
    }

    public static Reply SaveDictionaryWord(Sql sql, Form form)
    {
        // The game finds a letter ignoring case, and fails if it finds two.
        var (account, item) = form.Record<DictionaryUpload>("dict");
        var letter = item.letter?.ToUpperInvariant() ?? "";
        return Save(sql, account, new Row(DictionaryWord, letter, Course: "", new(item.id, item.score, item.saidtime)));
    }

    public static Reply SavePhonemesAndStars(Sql sql, Form form)
    {
        var upload = form.Record<PhonemeUpload>("ipaScore");
        var account = sql.KnownAccount(upload.account);
        // The star count and all phoneme scores are checked before either document is written, so
        // a refused upload changes neither.
        Require.That(upload.starCount >= 0, "starCount");
        Array.ForEach(upload.ipaScores, phoneme => Require.Score(phoneme.score));
        // Stored scores come before uploaded ones and GroupBy keeps that order, so Last picks the
        // newest for each code. With a=50 and b=70 stored, an upload of b=80 and c=60 gives a=50,
        // b=80 and c=60. Phonemes that the upload leaves out are kept.
        var merged = (Phonemes.Read(sql, account) ?? []).Concat(upload.ipaScores).GroupBy(phoneme => phoneme.code);
        Phonemes.Write(sql, account, [.. merged.Select(scores => scores.Last())]);
        // The posted count replaces the stored one and is not added to it.
        Stars.Write(sql, account, upload.starCount);
        return Reply.Ok();
    }

    public static Reply SavePhonemeTotal(Sql sql, Form form)
    {
        PhonemeTotal.Write(sql, sql.KnownAccount(form), form.Integer("score"));
        return new Reply(PhonemeTotalSaved, "保存成功");
    }

    private static Reply Save(Sql sql, string account, Row row)
    {
        var (id, score, said) = row.Score;
        Require.Score(score);
        Require.That(said >= 0, "saidtime");
        // The score is overwritten even by a lower one, but the said count never falls: with 5
        // stored, a post of 3 leaves 5. The course of an existing row stays as first written.
        sql.Execute(
            """
            INSERT INTO practice_scores VALUES ($1, $2, $3, $4, $5, $6, $7)
            ON CONFLICT DO UPDATE SET score = $6, said = max(said, $7)
            """,
            sql.KnownAccount(account), row.Kind, row.Book, Require.Name(id, "id"), row.Course, score, said);
        // Item scores are whole numbers, and the cast drops the fraction, so 59.9 becomes 59 and
        // still counts as weak in Review. Dictionary words pass through here too, so practising
        // one there can take it off the review list.
        ItemScores.Rescore(sql, account, id, (int)score);
        return Reply.Ok();
    }

    private sealed record Row(string Kind, string Book, string Course, LastScore Score);

    private sealed record LastScore(string id, float score, int saidtime);

    private sealed record Phoneme(string code, float score);

    private sealed record PhonemeUpload(string account, int starCount, Phoneme[] ipaScores);

    private sealed record BookUpload(string account, BookItem book);

    /// <summary>A run started from the home screen has no chosen book.</summary>
    private sealed record BookItem(
        string courseid, string id, int type, float score, int saidtime, string? chosenbook = null);

    private sealed record DictionaryUpload(string account, DictionaryItem dictionary);

    private sealed record DictionaryItem(string id, float score, int saidtime, string? letter = null);
}
