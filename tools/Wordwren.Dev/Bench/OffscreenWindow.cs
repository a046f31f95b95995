using SkiaSharp;
using Wordwren.Engine.Drawing;
using Wordwren.Engine.Scenes;

namespace Wordwren.Dev.Bench;

/// <summary>Pixels like those of the default window, to draw into without a display.</summary>
internal sealed class OffscreenWindow : IDisposable
{
    private static readonly Viewport Viewport = new(1280, 720);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height, SKColorType.Bgra8888));

    /// <summary>Draws the stage if it has changed, and answers whether it had.</summary>
    public bool Draw()
    {
        if (!Stage.NeedsDrawing)
        {
            return false;
        }

        Renderer.Draw(surface.Canvas, Viewport);
        return true;
    }

    public void Dispose() => surface.Dispose();
}
