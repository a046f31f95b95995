using PdfSharp.Drawing;

namespace Wordwren.App.Practice;

/// <summary>The game's colours and pictures as the PDF writer takes them.</summary>
internal static class PdfConversions
{
    public static XColor ToPdf(this Color color) => XColor.FromArgb(color.R, color.G, color.B);

    public static XImage ToPdf(this Picture? picture, int pixels)
    {
        var png = picture?.EncodePng(pixels) ?? throw new FileNotFoundException("A picture of the report is missing.");
        return XImage.FromStream(new MemoryStream(png, 0, png.Length, writable: false, publiclyVisible: true));
    }
}
