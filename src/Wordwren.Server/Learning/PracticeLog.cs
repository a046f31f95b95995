/*
 * Files uploaded practice times and practice records as documents, with a separate store for book
 * times, dictionary times and practices. Each method checks its upload, builds a key from the
 * start and what was practised, and writes under the account and that key. A repeated post with
 * the same start and subject therefore meets the same key.
 */
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>
/// Practice times and practice records, kept for the school; the game never reads them. One practice can be
/// posted several times, so each is filed under its start.
/// </summary>
internal static class PracticeLog
{
    private static readonly Documents<BookTime> BookTimes = new("book-time");
    private static readonly Documents<DictionaryTime> DictionaryTimes = new("dictionary-time");
    private static readonly Documents<Dictionary<string, string>> Practices = new("practice");

    public static Reply SaveBookTime(Sql sql, Form form)
    {
        var (account, time) = form.Record<BookUpload>("bookUseTime");
        Require.That(time.usetime >= 0, "usetime");
        var started = Require.Time(time.timestamp, "timestamp");
        // The book is part of the key, so two books with one start stay apart. Without a chosen
        // book the key ends at the slash.
        BookTimes.Write(sql, sql.KnownAccount(account), time, $"{started}/{time.chosenbook}");
        return Reply.Ok();
    }

    public static Reply SaveDictionaryTime(Sql sql, Form form)
    {
        var (account, time) = form.Record<DictionaryUpload>("dictUseTime");
        Require.That(time.usetime >= 0, "usetime");
        var started = Require.Time(time.timestamp, "timestamp");
        DictionaryTimes.Write(sql, sql.KnownAccount(account), time, $"{started}/{time.letter}");
        return Reply.Ok();
    }

    public static Reply SavePractice(Sql sql, Form form)
    {
        // The module comes from the query string, not from the posted fields. A missing one reads
        // as an empty string and is refused below.
        var module = form.Request.Query["moduleType"].ToString();
        Require.That(module is "book" or "dict" or "class", "moduleType");
        var record = form.Pick(
            "courseID", "prcID", "bookID", "unitID", "prcDetail", "prcScore", "starCount", "isEnd",
            "startTime", "endTime", "schedule", "schedulePer", "code");
        // The key has the form startTime/module/courseID/unitID, so records that share a start but
        // differ in module or unit do not replace each other.
        var key = string.Join('/', form["startTime"], module, form["courseID"], form["unitID"]);
        Practices.Write(sql, sql.KnownAccount(form), record, key);
        return Reply.Ok();
    }

    private sealed record BookUpload(string account, BookTime book);

    private sealed record BookTime(string timestamp, string courseid, float usetime, string? chosenbook = null);

    private sealed record DictionaryUpload(string account, DictionaryTime dictionary);

    private sealed record DictionaryTime(string timestamp, float usetime, string? letter = null);
}
