/*
 * Builds the opening film as a function from time to SVG text. Of draws the meadow once, then lays
 * the title, the motto and the hopping bird over it for each frame, in that order, so the bird is
 * in front. The parts keep no state between frames, so Film can run through them once for its
 * cache key and again to encode.
 */
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;

namespace Wordwren.CourseBuilder.Films;

/// <summary>The wren hops across the meadow, and the letters of the name spring up.</summary>
internal static class IntroFilm
{
    private const string Name = "Wordwren";
    private const int Width = 1280, Height = 720, Hops = 3;
    /// <summary>
    /// The last of the eight letters starts at 0.55 + 7 × 0.08 = 1.11 s and is full grown at 1.41
    /// s, just before the name is spoken.
    /// </summary>
    private const double Landing = 1.1, FirstLetter = 0.55, LetterStep = 0.08, Spoken = 1.5, TitleSize = 168;

    private static readonly string[] Colours = [Palette.Orange, Palette.Green, Palette.Blue, Palette.Purple];

    public static Film Of(Picture mascot, Voice voice, Sound? jingle)
    {
        var meadow = Scenery.Meadow(Width, Height, horizon: 500);
        var bird = mascot.At(0, -135, 290);
        var name = new Cue(Spoken, voice.Sentence("Word wren!", pitch: 1.1));
        return new Film
        {
            Width = Width,
            Height = Height,
            Seconds = 2.8,
            FramesPerSecond = 30,
            Draw = time => meadow + Title(time) + Motto(time) + Hopping(bird, time),
            Cues = jingle is null ? [name] : [new Cue(0, jingle), name],
        };
    }

    private static string Hopping(string bird, double time)
    {
        // Held at 1 after landing, where the hop sine is at 3π and so adds no lift.
        var way = Math.Min(1, time / Landing);
        var x = double.Lerp(-120, Width / 2, way);
        // Ease runs from 0 to 1, so this sine rises and falls back once: a last small hop as the
        // name is spoken.
        var joy = Math.Sin(Math.PI * Film.Ease(time, Spoken, Spoken + 0.45));
        var lift = Math.Abs(Math.Sin(way * Hops * Math.PI)) * 80 + joy * 26;
        return $"""
            <ellipse cx="{x:0}" cy="682" rx="{90 - lift / 2:0}" ry="13" fill="{Palette.Ink}" opacity="0.15"/>
            <g transform="translate({x:0} {688 - lift:0}) rotate({-lift / 9:0.#})">{bird}</g>
            """;
    }

    private static string Title(double time)
    {
        var x = (Width - Lettering.Width(Name, TitleSize)) / 2;
        var letters = new List<string>();
        foreach (var (index, letter) in Name.Select(character => $"{character}").Index())
        {
            var width = Lettering.Width(letter, TitleSize);
            var start = FirstLetter + index * LetterStep;
            var grown = Film.Ease(time, start, start + 0.3);
            // Halfway through its growth a letter is 40 units up at scale 0.5 + 0.35 = 0.85; at
            // the end the bounce is gone.
            var bounce = Math.Sin(grown * Math.PI);
            if (grown > 0.01)
            {
                letters.Add($"""
                    <g transform="translate({x + width / 2:0} {300 - bounce * 40:0}) scale({grown + bounce * 0.35:0.##})">
                    <g stroke="#FFF" stroke-width="26" stroke-linejoin="round">
                    {Lettering.Centred(letter, 0, 0, TitleSize, "#FFF")}</g>
                    {Lettering.Centred(letter, 0, 0, TitleSize, Colours[index % Colours.Length])}</g>
                    """);
            }

            // Letters not yet visible take up their width too, so the others stand in their final
            // places from the start.
            x += width;
        }

        return string.Concat(letters);
    }

    private static string Motto(double time) =>
        $"""<g opacity="{Film.Ease(time, Spoken - 0.2, Spoken + 0.2):0.##}">"""
        + Lettering.Centred("一起开口说英语", Width / 2, 376, 48, Palette.Ink)
        + "</g>";
}
