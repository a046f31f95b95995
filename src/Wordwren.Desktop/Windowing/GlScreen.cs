using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordwren.Desktop.Windowing;

/// <summary>Draws with OpenGL. An emulated GPU is several times slower than <see cref="CpuScreen"/>, so it is declined.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IScreen
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private SKSurface? surface;
    private Viewport viewport;

    /// <summary>Looked at first, because merely loading an emulated driver costs time and memory.</summary>
    public static bool MayHaveGpu =>
        !OperatingSystem.IsLinux() || (Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any());

    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlScreen? Open(SDL_Window* window, bool acceptEmulated)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // Under X11 the driver answers every name with some address, and Skia would then call EGL, which is not there.
        if ((acceptEmulated || !IsEmulated())
            && GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlScreen(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || viewport != new Viewport(width, height))
        {
            viewport = new Viewport(width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        Renderer.Draw(surface.Canvas, viewport);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, IntPtr>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("Software");
    }
}
