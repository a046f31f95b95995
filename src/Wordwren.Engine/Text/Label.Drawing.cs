/*
 * Draws the laid-out text in three passes: outlines, letters, then underlines. Glyphs are batched
 * into blobs, built at the first visible drawing and kept in runs until DropRuns discards them.
 * One index means the same character in Parsed.Chars, the layout's cells and marks.
 */
using System.Text;
using SkiaSharp;

namespace Wordwren.Engine.Text;

public sealed partial class Label
{
    protected internal override void Draw(Painter painter)
    {
        // Reading Layout may rebuild it and drop stale runs, so it comes before the test of runs.
        var (text, origin) = (Layout, Origin);
        if (painter.IsOutOfSight(new Rect(origin, text.Size).Grown(text.FontSize)))
        {
            return;
        }

        runs ??= BuildRuns(text);
        // All rims go first, so that none covers a neighbouring letter.
        for (var i = 0; Outline.A > 0 && i < runs.Length; i++)
        {
            painter.Text(runs[i].Blob, origin, Outline, text.FontSize / 5);
        }

        foreach (var (blob, color) in runs)
        {
            // A null colour is resolved only here, so changing Color needs no new blobs.
            painter.Text(blob, origin, color ?? Color);
        }

        for (var i = 0; i < text.Cells.Length; i++)
        {
            if (Parsed.Chars[i].Underline)
            {
                var (box, baseline) = text.Cells[i];
                // With y up, subtracting goes below the baseline: 5.6 units at size 40.
                var y = baseline - (text.FontSize * 0.14f);
                painter.Line(origin + (box.Left, y), origin + (box.Right, y), text.FontSize / 16, ColorOf(i) ?? Color);
            }
        }
    }

    private Color? ColorOf(int index) => marks.GetValueOrDefault(index).Color ?? Parsed.Chars[index].Color;

    /// <summary>One blob of glyphs for each font, size and colour in use.</summary>
    private (SKTextBlob, Color?)[] BuildRuns(TextLayout text)
    {
        var chars = Parsed.Chars;
        var groups = Enumerable.Range(0, chars.Count)
            .Where(i => !Rune.IsWhiteSpace(chars[i].Rune))
            .GroupBy(i => (GlyphOf(i).Typeface, Scale: chars[i].Scale * Zoom(i), Color: ColorOf(i)));
        return [.. groups.Select(group =>
        {
            using var font = Fonts.Sized(group.Key.Typeface, group.Key.Scale * text.FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. group.Select(i => GlyphOf(i).Id)], font, [.. group.Select(PlaceOf)]);
            return (builder.Build()!, group.Key.Color);
        })];

        Fonts.Glyph GlyphOf(int i) => Fonts.Find(chars[i].Rune.Value, chars[i].Bold);

        float Zoom(int i) => marks.TryGetValue(i, out var mark) ? mark.Zoom : 1;

        // Keeps a zoomed glyph centred: a cell 20 wide around x 100 starts at 85 under zoom 1.5,
        // not 90. The baseline is negated because Skia's y points down.
        SKPoint PlaceOf(int i) =>
            new(text.Cells[i].Box.Centre.X - (text.Cells[i].Box.Size.X * Zoom(i) / 2), -text.Cells[i].Baseline);
    }

    private void DropRuns()
    {
        foreach (var (blob, _) in runs ?? [])
        {
            blob.Dispose();
        }

        runs = null;
    }
}
