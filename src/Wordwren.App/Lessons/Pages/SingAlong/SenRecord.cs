using System.Globalization;

namespace Wordwren.App.Lessons;

/// <summary>A line of a song: its seconds in the video, and how the pupil sang it.</summary>
internal sealed class SenRecord(float startTime, float endTime)
{
    public float StartTime => startTime;

    public float EndTime => endTime;

    /// <summary>The whole seconds that are recorded; even the shortest line gets one.</summary>
    public int Count => Math.Max(1, (int)(EndTime - StartTime));

    /// <summary>Absent until the line is sung, and when it was skipped.</summary>
    public AudioClip? RecClip { get; set; }

    /// <summary>Reads "id_start_end"; null for anything else.</summary>
    public static SenRecord? Parse(string line)
    {
        if (line.Split('_') is [_, .., var start, var end] && Seconds(start) is { } from && Seconds(end) is { } to)
        {
            return new SenRecord(from, to);
        }

        Log.Warning($"\"{line}\" is not a line of a song.");
        return null;
    }

    private static float? Seconds(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds) ? seconds : null;
}
