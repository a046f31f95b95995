/*
 * Stores an account's units for a day as one JSON list in daily_tasks, with a type that tells who
 * set them. Read returns today's list, Save takes progress back from the game, and Assign puts a
 * teacher's list in place. Both writers end in Write, which checks the entries and replaces the
 * list of that account and day. Find expects at most one row for an account and day, and
 * SingleOrDefault throws on more.
 */
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>One list of units for each account and day, set by a teacher or made by the game.</summary>
internal static class DailyTasks
{
    private const int SetByTeacher = 1;
    private const int SelfMade = 2;

    public static Reply Read(Sql sql, Form form, DateOnly today)
    {
        if (Find(sql, sql.KnownAccount(form), today) is not { } task)
        {
            return Reply.Nothing("今天没有任务");
        }

        // An empty list counts as finished, because All is true when there is nothing to test.
        var finished = task.Entries.All(entry => entry.is_study == 1);
        return Reply.Ok(task.Entries) with { type = task.Type, state = finished ? 1 : 0, id = task.Id };
    }

    public static Reply Save(Sql sql, Form form, DateOnly today, Course? course)
    {
        var (account, type, entries) = (sql.KnownAccount(form), form.Integer("type"), form.Record<Entry[]>("task"));
        Require.That(type is SetByTeacher or SelfMade, "type");

        // A unit finished just after midnight still belongs to the task that it was started from.
        var day = sql.Value<string>("SELECT day FROM daily_tasks WHERE account = $1 AND id = $2", account, form.Integer("id"))
            is { } known ? DateOnly.Parse(known) : today;
        var stored = Find(sql, account, day);
        // With nothing stored the type counts as SelfMade, so a post of type 2 creates the task
        // and a post of type 1 is refused. A pupil's own list is refused in the same way once a
        // teacher's task has taken its place.
        if (type != (stored?.Type ?? SelfMade))
        {
            throw new RefusedException(Refusal.Conflict, "每日任务已经改变");
        }

        // A pupil reports progress on a teacher's task, but cannot change its units; the units of their own are checked.
        if (stored is { Type: SetByTeacher })
        {
            // The stored list decides the units and their order. With A and B stored and B and C
            // posted, the result is A as stored and B as posted, while C is dropped. If a unit is
            // posted twice, the last entry wins.
            entries = Array.ConvertAll(stored.Entries, set => entries.LastOrDefault(set.IsSameUnit) ?? set);
        }
        else
        {
            Array.ForEach(entries, entry => course?.RequireUnit(entry.Unit));
        }

        Write(sql, account, day, type, entries);
        return Reply.Ok();
    }

    public static void Assign(Sql sql, string account, DateOnly day, IReadOnlyList<CourseUnit> units, Course? course)
    {
        Require.That(units.Count > 0, "task");
        foreach (var unit in units)
        {
            course?.RequireUnit(unit);
        }

        // Duplicates go before the numbering, so A, A, B gets the ids 0 and 1 without a gap. The
        // entries are new, so progress already stored for that day is replaced too.
        Write(sql, account, day, SetByTeacher,
            [.. units.Distinct().Select((unit, index) => new Entry(unit.Book, unit.Level, unit.Unit, id: index))]);
    }

    private static StoredTask? Find(Sql sql, string account, DateOnly day) => sql.Rows(
        "SELECT id, type, json FROM daily_tasks WHERE account = $1 AND day = $2",
        row => new StoredTask(row.GetInt64(0), row.GetInt32(1), Json.Read<Entry[]>(row.GetString(2))),
        account, day).SingleOrDefault();

    private static void Write(Sql sql, string account, DateOnly day, int type, Entry[] entries)
    {
        // All entries are checked before the statement runs, so one bad entry leaves the stored
        // list as it was.
        foreach (var entry in entries)
        {
            Require.Name(entry.textbook, "textbook");
            Require.Name(entry.level, "level");
            Require.Name(entry.unit, "unit");
            Require.Score(entry.score);
        }

        // The update leaves the row's id alone, so an id that Read has handed out still finds the
        // task in Save.
        sql.Execute(
            """
            INSERT INTO daily_tasks (account, day, type, json) VALUES ($1, $2, $3, $4)
            ON CONFLICT DO UPDATE SET type = $3, json = $4
            """,
            account, day, type, Json.Write(entries));
    }

    private sealed record StoredTask(long Id, int Type, Entry[] Entries);

    private sealed record Entry(
        string textbook, string level, string unit, int id = 0, int is_study = 0, int score = 0,
        string? start_time = "", string? end_time = "", string? mold = null)
    {
        public CourseUnit Unit => new(textbook, level, unit);

        public bool IsSameUnit(Entry other) => Unit == other.Unit;
    }
}
