namespace Wordwren.App.Core;

/// <summary>From when to when a run lasted, in local time, as titles and reports write it.</summary>
internal readonly record struct StudyPeriod(DateTime Start, DateTime End)
{
    /// <summary>"2024/3/7".</summary>
    public string Date => $"{Start.Year}/{Start.Month}/{Start.Day}";

    /// <summary>"01:05:09~01:20:00", on a twelve-hour dial.</summary>
    public string Times => $"{OnDial(Start)}~{OnDial(End)}";

    /// <summary>The half of the day in which the run started.</summary>
    public string Meridiem => Start.Hour < 12 ? "A.M." : "P.M.";

    /// <summary>"01:05:09~01:20:00 P.M.".</summary>
    public string ReportTime => $"{Times} {Meridiem}";

    /// <summary>"2024/3/7 P.M.01:05:09~01:20:00".</summary>
    public string DateAndTimes => $"{Date} {Meridiem}{Times}";

    /// <summary>"5:3" for five minutes and three seconds; the hours lead when there are any.</summary>
    public string Duration => (End - Start) switch
    {
        { Ticks: < 0 } => "0:0",
        { TotalHours: >= 1 } span => $"{(int)span.TotalHours}:{span.Minutes}:{span.Seconds}",
        var span => $"{span.Minutes}:{span.Seconds}",
    };

    /// <summary>From two texts of Unix seconds.</summary>
    public static StudyPeriod FromStamps(string start, string end) => new(Tools.GetDateTime(start), Tools.GetDateTime(end));

    public static StudyPeriod Of(RunTaskData run) => new(Local(run.startTime), Local(run.endTime));

    /// <summary>"ZV English 2024/3/7 P.M.01:05:09~01:20:00".</summary>
    public string Title(string lead) => $"{lead} {DateAndTimes}";

    private static string OnDial(DateTime time) => $"{(time.Hour > 12 ? time.Hour - 12 : time.Hour):00}:{time:mm:ss}";

    private static DateTime Local(long fileTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.FromFileTimeUtc(fileTime), Clock.Zone);
}
