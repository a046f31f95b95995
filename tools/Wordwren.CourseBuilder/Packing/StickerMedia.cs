using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>Each sticker twice: with a white rim for the tray and the wheel, and bare for the house.</summary>
internal static class StickerMedia
{
    private const double TraySize = 124;

    public static void AddTo(Plan plan, Course course)
    {
        foreach (var (house, number, picture, size) in course.Stickers)
        {
            var path = $"Pasters/{house}/{house}_paster{number}";
            plan.BuiltIn(path + "-in", Picture.Drawn(size, size, picture.At(size / 2, size / 2, size)));
            plan.BuiltIn(path + "-out", Rimmed(picture));
        }
    }

    /// <summary>The rim is a thick stroke that the picture's shapes inherit, in the picture set's 32 units.</summary>
    private static Picture Rimmed(Picture picture)
    {
        var shapes = picture.At(TraySize / 2, TraySize / 2, TraySize);
        return Picture.Drawn(TraySize, TraySize, $"""
            <g stroke="#fff" stroke-width="3.4" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>{shapes}
            """);
    }
}
