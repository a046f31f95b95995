namespace Wordwren.App.Core;

/// <summary>From when to when a run lasted, in local time, as titles and reports write it.</summary>
internal readonly record struct StudyPeriod(DateTime Start, DateTime End)
{
    private const int Noon = 12;

    /// <summary>"2024/3/7".</summary>
    public string Date => $"{Start.Year}/{Start.Month}/{Start.Day}";

    /// <summary>
    /// "01:05:09~01:20:00". A run that starts in the morning, noon included, shows both hours as the clock did, so one
    /// that goes on past noon ends at 13:10, not at 01:10. From 13:00 on both hours are counted from noon.
    /// </summary>
    public string Times => $"{OnDial(Start)}~{OnDial(End)}";

    /// <summary>The half of the day in which the run started; noon still counts as morning.</summary>
    public string Meridiem => IsMorning ? "A.M." : "P.M.";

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

    private bool IsMorning => Start.Hour <= Noon;

    /// <summary>From two texts of Unix seconds.</summary>
    public static StudyPeriod FromStamps(string start, string end) => new(Tools.GetDateTime(start), Tools.GetDateTime(end));

    public static StudyPeriod Of(RunTaskData run) => new(Local(run.startTime), Local(run.endTime));

    /// <summary>"ZV English 2024/3/7 P.M.01:05:09~01:20:00".</summary>
    public string Title(string lead) => $"{lead} {DateAndTimes}";

    /// <summary>An afternoon run that goes on past midnight ends at 00:10, not at 12:10.</summary>
    private string OnDial(DateTime time) =>
        $"{(!IsMorning && time.Hour > Noon ? time.Hour - Noon : time.Hour):00}:{time:mm:ss}";

    private static DateTime Local(long fileTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.FromFileTimeUtc(fileTime), Clock.Zone);
}
