/*
 * Lists the items whose latest score in item_scores is below the pass mark, and takes new scores
 * for them on the same path. The presence of up_grade in the form decides between the two. Saving
 * goes through ItemScores.Rescore, which changes the latest score and so decides whether an item
 * is still listed at the next read.
 */
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>The daily review: the words and sentences whose latest score is weak, weakest first.</summary>
internal static class Review
{
    /// <summary>
    /// The query compares with "less than", so 59 is listed and 60 is not.
    /// </summary>
    private const int PassMark = 60;

    public static Reply ReadOrSave(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        return form.Has("up_grade") ? Save(sql, account, form.Record<Grade[]>("up_grade")) : Read(sql, account);
    }

    private static Reply Read(Sql sql, string account)
    {
        var (word, sentence) = (Weak(ItemScores.Word), Weak(ItemScores.Sentence));
        return word.Count + sentence.Count == 0
            ? Reply.Nothing("没有需要复习的内容")
            : Reply.Ok(new { word, word_length = word.Count, sentence, sen_length = sentence.Count });

        List<Item> Weak(string kind) => sql.Rows(
            """
            SELECT id, book, level, unit, latest FROM item_scores
            WHERE account = $1 AND kind = $2 AND latest < $3 ORDER BY latest, rowid
            """,
            row => new Item(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetInt32(4)),
            account, kind, PassMark);
    }

    private static Reply Save(Sql sql, string account, Grade[] grades)
    {
        foreach (var grade in grades)
        {
            // An id without a row in item_scores changes nothing and raises no error.
            ItemScores.Rescore(sql, account, grade.word, grade.score);
        }

        return Reply.Ok();
    }

    private sealed record Item(string word, string textbook, string level, string unit, int score);

    private sealed record Grade(string word, int score);
}
