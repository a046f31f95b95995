/*
 * Keeps one record per account and class, and lists an account's records for one book. Save reads
 * the stored record before replacing it, because the best star count has to outlive a poorer
 * attempt.
 */
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>Where each class lesson was last left, and the most stars it has ever earned.</summary>
internal static class LessonProgress
{
    private static readonly Documents<Lesson> Lessons = new("lesson");

    public static object Read(Sql sql, Form form)
    {
        var (account, book) = (sql.KnownAccount(form), form.Name("bookID"));
        // All the account's lessons are loaded and then filtered here, ignoring the case of the
        // book's name.
        var classes = Lessons.All(sql, account)
            .FindAll(lesson => lesson.bookID.Equals(book, StringComparison.OrdinalIgnoreCase));
        return new { account, classes };
    }

    public static object Save(Sql sql, Form form)
    {
        var (account, id, stars) = (sql.KnownAccount(form), form.Name("classID"), form.Integer("starCount"));
        // With a stored starMax of 3, a save of 2 stars keeps starMax 3 and sets starCount 2; a
        // first save compares with 0.
        var lesson = new Lesson(
            id,
            form.Name("bookID"),
            form.Name("unitID"),
            form.Time("beginTime").ToString(),
            form.Time("endTime").ToString(),
            starMax: Math.Max(stars, Lessons.Read(sql, account, id)?.starMax ?? 0),
            starCount: stars,
            form.Flag("isEnd"),
            form["schedule"],
            form.Number("schedulePer"));
        // Both checks precede the write, so refused input leaves the stored record as it was.
        Require.That(stars >= 0, "starCount");
        Require.That(lesson.schedulePer is >= 0 and <= 1, "schedulePer");
        // The key is classID alone; bookID is just a field that Read filters on.
        Lessons.Write(sql, account, lesson, id);
        return lesson;
    }

    private sealed record Lesson(
        string classID, string bookID, string unitID, string beginTime, string endTime,
        int starMax, int starCount, bool isEnd, string schedule, float schedulePer);
}
