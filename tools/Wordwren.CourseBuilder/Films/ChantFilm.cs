using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Films;

/// <summary>A chant: each line takes one bar, its pieces fall on the beats and light up as they are said.</summary>
internal static class ChantFilm
{
    public const int BarSeconds = 4;

    private const double BeatSeconds = 1;

    /// <summary>A line stays up this long into the next bar, since the game stops there to let the child sing it.</summary>
    private const double Upbeat = 0.4;

    /// <summary>The seconds of a line; the first bar is only the tune.</summary>
    public static (int Start, int End) Bounds(int line) => ((line + 1) * BarSeconds, (line + 2) * BarSeconds);

    public static Film Of(LessonSet set, IReadOnlyList<Verse> verses, Picture singer, Sound? tune)
    {
        var actors = verses.Select(verse => verse.Whole.Picture).Prepend(singer).Select(LessonSet.Actor).ToList();
        var bars = Enumerable.Range(0, verses.Count + 1).Select(bar => bar * BarSeconds + Upbeat);
        var words = verses.SelectMany((verse, line) =>
            verse.Beats.Select((piece, beat) => new Cue(Bounds(line).Start + Upbeat + beat * BeatSeconds, piece.Sound)));
        return new Film
        {
            Width = LessonSet.Width,
            Height = LessonSet.Height,
            Seconds = Bounds(verses.Count - 1).End + 1,
            Draw = time => set.Backdrop + Draw(verses, actors, Math.Max(0, time - Upbeat)),
            Cues = [.. words, .. tune is null ? [] : bars.Select(at => new Cue(at, tune))],
        };
    }

    private static string Draw(IReadOnlyList<Verse> verses, List<string> actors, double time)
    {
        var bar = Math.Min((int)(time / BarSeconds), verses.Count);
        var inBar = time - bar * BarSeconds;
        var beat = (int)(inBar / BeatSeconds);
        var hop = LessonFilm.Lift(inBar, [0, BeatSeconds, 2 * BeatSeconds]);
        var caption = bar == 0
            ? LessonSet.Caption(("Let's chant!", 56, Palette.Purple))
            : LessonSet.Caption(
                [.. verses[bar - 1].Beats
                    .Select((piece, index) => (piece.Text, 56.0, index <= beat ? Palette.Orange : Palette.Ink))]);
        return LessonSet.Standing(actors[bar], 1, hop) + caption;
    }
}
