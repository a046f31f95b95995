namespace Wordwren.App.Core;

/// <summary>Small routines that the games, lessons and screens share; each of its files holds one family.</summary>
internal static partial class Tools
{
    /// <summary>Now, in Unix seconds or milliseconds, rounded to the nearest.</summary>
    public static string GetTimeStamp(bool inSeconds = true)
    {
        var elapsed = Clock.UtcNow - DateTime.UnixEpoch;
        return $"{(long)Math.Round(inSeconds ? elapsed.TotalSeconds : elapsed.TotalMilliseconds)}";
    }

    /// <summary>Now, as the UTC file time that a run's start and end are kept in.</summary>
    public static long GetFileTime() => Clock.UtcNow.ToFileTimeUtc();

    /// <summary>The local time of a text of Unix seconds; a malformed one reads as 0.</summary>
    public static DateTime GetDateTime(string unixSeconds)
    {
        var seconds = uint.TryParse(unixSeconds, out var parsed) ? parsed : 0;
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Clock.Zone);
    }

    /// <summary>The whole seconds of "minutes:seconds[:hundredths]"; 0 for anything without a colon.</summary>
    public static float GetTime(string text) =>
        text.Split(':').Select(field => int.TryParse(field, out var number) ? number : 0).ToArray() switch
        {
            [var minutes, var seconds] => (minutes * 60) + seconds,
            [var minutes, var seconds, var hundredths, ..] => (minutes * 60) + seconds + (hundredths / 100),
            _ => 0,
        };

    public static IEnumerable<Wait> WaitFrames(int count) => Enumerable.Repeat(Wait.Frame, Math.Max(0, count));

    /// <summary>Arranges a subtree now and again a frame later, when nested layouts have settled.</summary>
    public static IEnumerable<Wait> UpdateLayout(Node node, Action? then = null)
    {
        Stage.LayoutNow(node);
        yield return Wait.Frame;
        Stage.LayoutNow(node);
        yield return Wait.Frame;
        then?.Invoke();
    }
}
