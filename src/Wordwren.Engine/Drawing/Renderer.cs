/*
 * Walks the stage's node tree and has enabled visuals paint themselves through one shared Painter.
 * A drawing takes up to two passes over the tree: the margins, when the stage leaves part of the
 * canvas bare, then the stage itself, each clipped to its side of the stage's edge. Capture sends
 * the same drawing to a surface in memory. The Painter and lastScene are static, so one drawing
 * must end before the next begins.
 */
using SkiaSharp;

namespace Wordwren.Engine.Drawing;

/// <summary>Draws the stage on any Skia canvas, in memory or on a GPU.</summary>
public static class Renderer
{
    private const string WarmUpDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="g"><stop stop-color="#FFF"/></linearGradient>
          <g fill="url(#g)"><rect width="9" height="9"/><circle r="1"/><ellipse rx="1" ry="2"/></g>
          <path d="M0 0q1 2 3 4a1 1 0 0 1 2 2z" stroke="#000" stroke-linecap="round"/>
        </svg>
        """;

    private static readonly Painter Painter = new();
    private static readonly Action<Visual> DrawVisual = static visual => visual.Draw(Painter);
    private static readonly Action<Visual> DrawBleed = DrawMargins;
    private static Scene? lastScene;

    /// <summary>Loads the picture parser and the font list on other threads, while the host is still opening its window.</summary>
    public static void WarmUp()
    {
        // This must come before the picture is made, as its constructor queues the parsing only
        // while IsOn is set.
        ReadAhead.IsOn = true;
        Picture.FromSvg("warm-up", WarmUpDrawing);
        Task.Run(() => SKFontManager.Default.FontFamilyCount);
    }

    public static void Draw(SKCanvas canvas, Viewport viewport) => Draw(canvas, viewport, isSnapshot: false);

    /// <summary>Reads back the stage, or a part of it, as an opaque picture of <paramref name="scale"/> pixels a unit.</summary>
    public static Picture Capture(Rect? area = null, float scale = 2 / 3f)
    {
        var viewport = new Viewport((int)MathF.Round(Stage.Width * scale), (int)MathF.Round(Stage.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height) { AlphaType = SKAlphaType.Opaque });
        Lifecycle.RunLayout();
        Draw(surface.Canvas, viewport, isSnapshot: true);
        // Drawing the capture cleared NeedsDrawing although the window was not drawn, so the
        // request is made again.
        Stage.Invalidate();
        return Picture.FromImage("capture", surface.Snapshot(SKRectI.Round(InPixels(area ?? Stage.Box, viewport))));
    }

    private static void Draw(SKCanvas canvas, Viewport viewport, bool isSnapshot)
    {
        // Cleared before drawing, so that a picture refused by RasterCache.Admits during this
        // frame can still ask for another.
        Stage.NeedsDrawing = false;
        // A snapshot or a scene's first frame gets unlimited time for new bitmaps. The comparison
        // needs lastScene as the previous drawing left it.
        RasterCache.BeginFrame(isWhole: isSnapshot || lastScene != Stage.Scene);
        lastScene = Stage.Scene;
        ReadAhead.IsOn |= !isSnapshot;
        Painter.Begin(canvas, viewport.Scale, isSnapshot);
        canvas.ResetMatrix();
        canvas.Clear(new SKColor(0x3B, 0x33, 0x55));

        var stage = SKRectI.Round(InPixels(Stage.Box, viewport));
        if (stage.Width < viewport.Width || stage.Height < viewport.Height)
        {
            DrawPass(stage, SKClipOperation.Difference, viewport, DrawBleed);
        }

        DrawPass(stage, SKClipOperation.Intersect, viewport, DrawVisual);
        RasterCache.EndFrame();
    }

    private static void DrawMargins(Visual visual)
    {
        if (visual.Spills)
        {
            visual.Draw(Painter);
        }
        else
        {
            visual.DrawBleed(Painter);
        }
    }

    private static void DrawPass(SKRect stage, SKClipOperation side, Viewport viewport, Action<Visual> draw)
    {
        var saved = Painter.Canvas.Save();
        // The clip is in pixels, so the canvas matrix must be the identity here. Restoring the
        // saved state undoes the nodes' matrices too, which keeps that true for the second pass.
        Painter.Canvas.ClipRect(stage, side);
        DrawNode(Stage.Root, viewport.Matrix, 1, draw);
        Painter.Canvas.RestoreToCount(saved);
    }

    private static void DrawNode(Node node, Matrix3x2 parent, float opacity, Action<Visual> draw)
    {
        opacity *= node.Alpha;
        if (!node.Shown || opacity <= 0 || node.Stretch.X == 0 || node.Stretch.Y == 0)
        {
            return;
        }

        // The node's own matrix applies first, then its parent's.
        var matrix = node.LocalMatrix * parent;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // The margin pass takes only visuals that bleed or spill.
            if (node.Components[i] is Visual { Enabled: true } visual && (visual.Bleeds || visual.Spills || draw == DrawVisual))
            {
                Painter.Place(matrix, opacity);
                Runtime.Guard(visual, draw);
            }
        }

        var saved = node.ClipsChildren ? Painter.Canvas.Save() : -1;
        if (node.ClipsChildren)
        {
            // The clip is in the node's coordinates, and a node without visuals has not been
            // placed yet.
            Painter.Place(matrix, opacity);
            Painter.Clip(node.Box, node.ClipRadius);
        }

        // Later children are painted over earlier ones; Pointer.HitTest searches in the reverse
        // order to match.
        for (var i = 0; i < node.Children.Count; i++)
        {
            DrawNode(node.Children[i], matrix, opacity, draw);
        }

        if (saved >= 0)
        {
            Painter.Canvas.RestoreToCount(saved);
        }
    }

    private static SKRect InPixels(Rect box, Viewport viewport)
    {
        // The viewport's matrix flips y, so the transformed box's Bottom is its smaller y, which
        // is the top edge in pixels.
        var pixels = box.Transform(viewport.Matrix);
        return new SKRect(pixels.Left, pixels.Bottom, pixels.Right, pixels.Top);
    }
}
