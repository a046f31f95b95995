using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Drawing;

/// <summary>The place where a lesson's videos and title pictures are set.</summary>
internal sealed class LessonSet(Lesson lesson)
{
    public const int Width = 960, Height = 540, Middle = Width / 2;

    /// <summary>The widest text that fits the caption's slab.</summary>
    private const double CaptionWidth = 820;

    private const double Ground = 392, ActorSize = 290;

    public string Backdrop { get; } = Scenery.Meadow(Width, Height, horizon: 290) + string.Concat(
        lesson.Scenery.Select((thing, index) => thing.At(index == 0 ? 130 : Width - 130, 268, 200)));

    /// <summary>A picture made ready for <see cref="Standing"/>, which is called for every frame.</summary>
    public static string Actor(Picture picture) => picture.At(0, -ActorSize / 2, ActorSize);

    /// <summary>An actor in the middle of the set, grown to a share of its size and lifted off the ground.</summary>
    public static string Standing(string actor, double grown, double lift) => $"""
        <circle cx="{Middle}" cy="{Ground - ActorSize / 2}" r="{grown * 195:0}" fill="#FFF" opacity="0.55"/>
        <ellipse cx="{Middle}" cy="{Ground}" rx="{grown * (115 - lift):0}" ry="13" fill="{Palette.Ink}" opacity="0.15"/>
        <g transform="translate({Middle} {Ground - lift:0}) scale({Math.Max(grown, 0.01):0.##})">{actor}</g>
        """;

    /// <summary>The cream slab under a caption of a given width.</summary>
    private static string Slab(double textWidth)
    {
        var width = Math.Min(textWidth, CaptionWidth) + 80;
        var box = $"""x="{Middle - width / 2:0}" width="{width:0}" height="96" rx="32" """;
        return $"""<rect {box} y="426" fill="{Palette.CreamEdge}"/><rect {box} y="418" fill="{Palette.Cream}"/>""";
    }

    /// <summary>Pieces of text side by side on a slab.</summary>
    public static string Caption(params IReadOnlyList<(string Text, double Size, string Colour)> pieces)
    {
        const double Baseline = 486, Gap = 20;
        var width = pieces.Sum(piece => Lettering.Width(piece.Text, piece.Size) + Gap) - Gap;
        var fit = Math.Min(1, CaptionWidth / width);
        var x = Middle - width * fit / 2;
        var drawing = Slab(width);
        foreach (var (text, size, colour) in pieces)
        {
            var own = Lettering.Width(text, size * fit);
            drawing += Lettering.Centred(text, x + own / 2, Baseline, size * fit, colour);
            x += own + Gap * fit;
        }

        return drawing;
    }

    /// <summary>The unit's name under a row of its words.</summary>
    public Picture Cover()
    {
        (double X, double Y, double Size)[] places =
            [(300, 165, 150), (660, 165, 150), (290, 330, 160), (670, 330, 160), (480, 265, 240)];
        var things = places.Reverse().Zip(lesson.Unit.Words, (place, word) => word.Picture.At(place.X, place.Y, place.Size));
        var name = Caption(($"Unit {lesson.Number}", 44, Palette.Purple), (lesson.Unit.Name, 68, Palette.Ink));
        return Picture.Drawn(Width, Height, Backdrop + string.Concat(things) + name);
    }

    public Picture Poster(Picture picture, string text) =>
        Picture.Drawn(Width, Height, Backdrop + Standing(Actor(picture), 1, 0) + Caption((text, 56, Palette.Ink)));
}
