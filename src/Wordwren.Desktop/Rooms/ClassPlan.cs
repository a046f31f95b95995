using Wordwren.Server;

namespace Wordwren.Desktop.Rooms;

/// <summary>What a scripted class plays, with whom, and at what pace.</summary>
internal sealed record ClassPlan
{
    public const string TeacherAccount = "script-teacher";
    public const string TeacherName = "王老师";

    public string School { get; init; } = Pupil.DefaultSchool;

    /// <summary>The course-book bundle that holds the words' pictures.</summary>
    public string Book { get; init; } = "zv_A1";

    /// <summary>At least two, since each word's picture is shown beside the next one's.</summary>
    public IReadOnlyList<string> Words { get; init; } = ["cat", "fish", "dog", "rabbit"];

    /// <summary>How many scripted pupils take part.</summary>
    public int Classmates { get; init; }

    /// <summary>How many real pupils the teacher waits for.</summary>
    public int Pupils { get; init; } = 1;

    /// <summary>How long the teacher waits for a pupil to answer.</summary>
    public TimeSpan AnswerTime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long the teacher waits for a pupil to follow into a room or open a game.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(45);

    /// <summary>Leaves the class time to look at something. A test puts its own signal here.</summary>
    public Func<TimeSpan, CancellationToken, Task> Pause { get; init; } = Task.Delay;

    /// <summary>Hears what the teacher does, on any thread.</summary>
    public Action<string> Report { get; init; } = _ => { };

    public string Lobby => "VunkoDesk_" + School;

    public static string RoomName(string title) => $"{TeacherAccount}_{title}_{TeacherName}";
}
