/*
 * Keeps a picture as bytes with an extension and converts between whole documents and fragments.
 * Drawn wraps a body into an SVG document, and At turns any picture into a fragment for another
 * body. Half and Head derive new pictures. SVG is parsed afresh for each operation, so edits to
 * the tree leave this picture's bytes alone.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Wordwren.CourseBuilder.Output;

namespace Wordwren.CourseBuilder.Drawing;

/// <summary>An SVG, PNG or JPEG picture, which can also be placed inside a drawing.</summary>
public sealed class Picture(string extension, byte[] bytes) : ReadyAsset(extension, bytes)
{
    public static Picture Drawn(double width, double height, string body) =>
        new(".svg", Encoding.UTF8.GetBytes(Document(width, height, body)));

    /// <summary>
    /// The body is inserted without escaping, so it has to be well-formed markup.
    /// </summary>
    public static string Document(double width, double height, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{width}" """ +
        $"""height="{height}" viewBox="0 0 {width} {height}">{body}</svg>""";

    public bool IsReadable()
    {
        try
        {
            // An SVG passes on its root element's name, whatever the namespace; for a bitmap only
            // the bounds are read, not the pixels.
            return Extension == ".svg" ? Root().Name.LocalName == "svg" : !SKBitmap.DecodeBounds(Bytes).IsEmpty;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    /// <summary>SVG that shows this picture, fitted into a square around a point.</summary>
    public string At(double x, double y, double size)
    {
        // The point is the centre: At(150, 150, 100) moves the picture to (100, 100).
        var place = $"""transform="translate({x - size / 2:0.#} {y - size / 2:0.#})" """;
        if (Extension != ".svg")
        {
            var data = $"data:image/{(Extension == ".png" ? "png" : "jpeg")};base64,{Convert.ToBase64String(Bytes)}";
            return $"""<image {place} width="{size}" height="{size}" xlink:href="{data}"/>""";
        }

        var svg = Root();
        // The drawing's own size has to be saved as a viewBox before width and height are
        // overwritten, or its content would be cropped or left small instead of scaled.
        if (svg.Attribute("viewBox") is null)
        {
            svg.SetAttributeValue("viewBox", $"0 0 {svg.Attribute("width")?.Value} {svg.Attribute("height")?.Value}");
        }

        svg.SetAttributeValue("width", size);
        svg.SetAttributeValue("height", size);
        return $"<g {place}>{svg.ToString(SaveOptions.DisableFormatting)}</g>";
    }

    /// <summary>One side of this picture, cut down the middle.</summary>
    public Picture Half(bool left) => Drawn(150, 300, $"""
        <clipPath id="half"><rect width="150" height="300"/></clipPath>
        <g clip-path="url(#half)">{At(left ? 150 : 0, 150, 300)}</g>
        """);

    /// <summary>
    /// The top square of a standing figure's drawing, a little inset, where its head is; none for a picture without a viewBox.
    /// </summary>
    public Picture? Head()
    {
        var svg = Extension == ".svg" ? Root() : null;
        var box = svg?.Attribute("viewBox")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Exactly four numbers are needed; a missing viewBox gives null, which fails the pattern
        // as well.
        if (svg is null || box?.Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is not [var x, var y, var width, _])
        {
            return null;
        }

        const double inset = 0.06;
        var side = width * (1 - (2 * inset));
        // The inset applies to the sides, not the top: "0 0 100 200" becomes "6 0 88 88".
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{x + (width * inset):0.##} {y:0.##} {side:0.##} {side:0.##}"));
        // The old size would keep the whole figure's proportions around what is now a square.
        svg.Attribute("width")?.Remove();
        svg.Attribute("height")?.Remove();
        return new(".svg", Encoding.UTF8.GetBytes(svg.ToString(SaveOptions.DisableFormatting)));
    }

    private XElement Root() => XElement.Load(new MemoryStream(Bytes));
}
