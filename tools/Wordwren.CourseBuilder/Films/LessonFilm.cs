using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Films;

/// <summary>A lesson's video: one thing after another springs up and is named. Its pages each play a segment.</summary>
internal sealed class LessonFilm(LessonSet set)
{
    private const double Entrance = 0.35, Spoken = 0.5, Repeated = 1.9, HopSeconds = 0.4, HopHeight = 34;
    private const int WordSeconds = 2, TaughtWordSeconds = 3;

    /// <summary>The voice's slowest pace; a shot is timed before its sound is made.</summary>
    private const double SecondsPerCharacter = 0.085;

    /// <summary>A player stops a little after a segment's end, where it must still find the same picture.</summary>
    private const int HoldSeconds = 1;

    private readonly List<(int Start, string Actor, string Caption, double[] Said)> takes = [];
    private readonly List<Cue> cues = [];
    private int seconds;

    public bool IsEmpty => takes.Count == 0;

    /// <summary>Adds a segment and gives its bounds, which the game reads in whole seconds.</summary>
    public (int Start, int End) Add(IEnumerable<Shot> shots, bool repeatWords)
    {
        var start = seconds;
        foreach (var shot in shots)
        {
            double[] said = shot.Chinese is not null && repeatWords ? [Spoken, Repeated] : [Spoken];
            takes.Add((seconds, LessonSet.Actor(shot.Picture), CaptionOf(shot), said));
            cues.AddRange(said.Select(at => new Cue(seconds + at, shot.Sound)));
            seconds += shot.Chinese is null ? (int)Math.Ceiling(2 * Spoken + shot.Text.Length * SecondsPerCharacter)
                : repeatWords ? TaughtWordSeconds
                : WordSeconds;
        }

        var end = seconds;
        seconds += HoldSeconds;
        return (start, end);
    }

    public Film Finish() => new()
    {
        Width = LessonSet.Width,
        Height = LessonSet.Height,
        Seconds = seconds,
        Draw = Draw,
        Cues = cues,
    };

    /// <summary>How high an actor is, that hops at each of some moments.</summary>
    public static double Lift(double time, IEnumerable<double> hops) =>
        hops.Sum(at => Math.Abs(Math.Sin(Math.PI * Math.Clamp((time - at) / HopSeconds, 0, 1)))) * HopHeight;

    private static string CaptionOf(Shot shot) => shot.Chinese is { } chinese
        ? LessonSet.Caption((shot.Text, 68, Palette.Ink), (chinese, 42, Palette.Purple))
        : LessonSet.Caption((shot.Text, 56, Palette.Ink));

    private string Draw(double time)
    {
        var (start, actor, caption, said) = takes.Last(take => take.Start <= time);
        var grown = Film.Ease(time - start, 0, Entrance);
        return set.Backdrop + LessonSet.Standing(actor, grown, Lift(time - start, said)) + caption;
    }
}
