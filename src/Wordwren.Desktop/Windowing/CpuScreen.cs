/*
 * Draws the stage into the window's own surface through a Skia surface laid over the same memory,
 * then has SDL show it. The wrapper is kept from frame to frame and remade when the address or
 * size of those pixels changes.
 */
using SkiaSharp;

namespace Wordwren.Desktop.Windowing;

/// <summary>Draws on the CPU, straight into the window's own pixels.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    private (IntPtr Pixels, int Width, int Height) wrapped;

    public void Draw()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        // SDL may replace its surface, for example after a resize, and the old wrapper would then
        // draw into memory that is gone.
        if (wrapped != (target->pixels, target->w, target->h))
        {
            wrapped = (target->pixels, target->w, target->h);
            surface?.Dispose();
            surface = SKSurface.Create(
                new SKImageInfo(target->w, target->h, ColorTypeOf(target->format)), target->pixels, target->pitch);
        }

        Renderer.Draw(surface!.Canvas, new Viewport(target->w, target->h));
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names these formats from the highest bit down, Skia by byte order: on a little-endian
    /// machine XRGB8888 lies in memory as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException("the display needs 16 or 24 bits of colour."),
    };
}
