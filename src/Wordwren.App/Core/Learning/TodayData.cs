namespace Wordwren.App.Core;

/// <summary>The daily task: the units to study today.</summary>
internal sealed class TodayData : LearningReply<List<TodayDataItem>>
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int SetByTeacher = 1, SelfMade = 2;

    public int type;
    public int state;

    /// <summary>The server's id, which every upload sends back.</summary>
    public int id;
}

/// <summary>One unit of the daily task. Times are Unix seconds.</summary>
internal sealed class TodayDataItem
{
    public int id;
    public string textbook = "";
    public string level = "";
    public string unit = "";

    /// <summary>1 once it has been studied today.</summary>
    public int is_study;

    public int score;
    public string start_time = "";
    public string end_time = "";
    public string? mold;
}
