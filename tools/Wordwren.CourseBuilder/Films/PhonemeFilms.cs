/*
 * Draws two films and a still for a phoneme from the same heading and framed panels. Mouth turns
 * each moment into a mouth shape and an amount of air and hands them to Views, which Chart also
 * uses, so a still looks like a frame of the film. Examples keeps the front view fixed and lights
 * one word card at a time, in step with its cue. A phoneme needs at least one shape, as the first
 * and last are read by index.
 */
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Films;

/// <summary>How a phoneme is made and where it is heard.</summary>
internal static class PhonemeFilms
{
    private const int Width = 640, Height = 360;

    // The mouth takes its shape, holds it, sounds while it glides to its last shape, and relaxes.
    private const double Shaped = 0.35, SoundStart = 0.6, GlideEnd = 1, SoundEnd = 1.25, Relaxed = 1.7, End = 1.9;
    /// <summary>
    /// At the 4 frames a second of Examples these are 1 and 5 whole frames, so a card lights on the
    /// very frame at which its word starts.
    /// </summary>
    private const double LeadIn = 0.25, SecondsPerExample = 1.25;

    public static Film Mouth(Phoneme phoneme) => new()
    {
        Width = Width,
        Height = Height,
        Seconds = End,
        Draw = time => Views(phoneme, ShapeAt(phoneme, time), AirAt(time)),
        Cues = [new Cue(SoundStart, phoneme.Sound)],
    };

    /// <summary>One still of the mouth video.</summary>
    public static Picture Chart(Phoneme phoneme, MouthShape shape, double air) =>
        Picture.Drawn(Width, Height, Views(phoneme, shape, air));

    /// <summary>The example words, lit and spoken one after another.</summary>
    public static Film Examples(Phoneme phoneme, Voice voice) => new()
    {
        Width = Width,
        Height = Height,
        Seconds = LeadIn + phoneme.Examples.Count * SecondsPerExample,
        FramesPerSecond = 4,
        Draw = time => Heading(phoneme)
            + Panel("front", 14, MouthViews.Front(phoneme.Shapes[0]))
            + string.Concat(phoneme.Examples.Select((word, index) =>
                ExampleCard(word, index, phoneme.Examples.Count, lit: index == ExampleAt(time)))),
        Cues = [.. phoneme.Examples.Select((word, index) => new Cue(LeadIn + index * SecondsPerExample, voice.Word(word)))],
    };

    /// <summary>
    /// Gives -1 during the lead-in, which matches no card, so none is lit. At 2 s it gives
    /// floor(1.75 / 1.25) = 1, the second word.
    /// </summary>
    private static int ExampleAt(double time) => (int)Math.Floor((time - LeadIn) / SecondsPerExample);

    /// <summary>
    /// Each blend starts from the result of the one before, so their time windows must stay in
    /// order: 0 to 0.35, 0.65 to 1, then 1.4 to 1.7.
    /// </summary>
    private static MouthShape ShapeAt(Phoneme phoneme, double time) => MouthShape.Rest
        .Towards(phoneme.Shapes[0], Film.Ease(time, 0, Shaped))
        .Towards(phoneme.Shapes[^1], Film.Ease(time, SoundStart + 0.05, GlideEnd))
        .Towards(MouthShape.Rest, Film.Ease(time, SoundEnd + 0.15, Relaxed));

    /// <summary>
    /// Air builds up gradually but stops at once at SoundEnd, and with it the buzz of a voiced
    /// phoneme.
    /// </summary>
    private static double AirAt(double time) => time < SoundEnd ? Film.Ease(time, SoundStart, GlideEnd) : 0;

    private static string Views(Phoneme phoneme, MouthShape shape, double air) =>
        Heading(phoneme)
        + Panel("front", 14, MouthViews.Front(shape))
        + Panel("side", 326, MouthViews.Side(shape, air, buzz: phoneme.Voiced && air > 0));

    private static string Heading(Phoneme phoneme) =>
        $"""<rect width="{Width}" height="{Height}" fill="{Palette.Cream}"/>"""
        + Lettering.Centred($"/{phoneme.Symbol}/", Width / 2, 37, 38, Palette.Ink);

    /// <summary>
    /// The clip path is found by its id in the whole SVG document, so panels in one picture need
    /// different ids.
    /// </summary>
    private static string Panel(string id, int x, string view) => $"""
        <g transform="translate({x} 50)"><clipPath id="{id}"><rect width="300" height="300" rx="26"/></clipPath>
        <g clip-path="url(#{id})">{view}</g></g>
        """;

    private static string ExampleCard(string word, int index, int count, bool lit)
    {
        // The 312 units include a gap of 12 under each card, so the last card ends at 350, level
        // with the panel. Four words give a pitch of 78 and cards 66 high.
        var pitch = 312.0 / count;
        var top = 50 + index * pitch;
        var ground = lit ? Palette.Orange : Palette.CreamEdge;
        return $"""<rect x="326" y="{top:0}" width="300" height="{pitch - 12:0}" rx="26" fill="{ground}"/>"""
            + Lettering.Centred(word, 476, top + pitch / 2 + 10, 54, lit ? "#FFF" : Palette.Ink, maxWidth: 270);
    }
}
