/*
 * Opens the game's window, chooses how it is drawn, and offers the engine its size, clipboard,
 * text input, file dialog and icon through SDL. The constructor tries OpenGL where it is asked for
 * or a GPU may exist, and otherwise, or if that fails, makes a plain window with a CpuScreen.
 * Without a display or a window it throws a StartupException. Positions from events are in window
 * units and go through ToStage before the engine sees them.
 */
using SkiaSharp;

namespace Wordwren.Desktop.Windowing;

/// <summary>The game's resizable window.</summary>
internal sealed unsafe class SdlWindow : IWindow, IDisposable
{
    /// <summary>Logged when the window begins to take typed text.</summary>
    public const string TypingLine = "[window]-->typing";

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly IScreen screen;

    /// <param name="drawing">"cpu", "opengl", or null for OpenGL on a real GPU and the CPU otherwise.</param>
    public SdlWindow(string? drawing)
    {
        SDL_SetAppMetadata("Wordwren", typeof(SdlWindow).Assembly.GetName().Version!.ToString(3), "wordwren");
        // Keeps SDL from putting the window surface, which CpuScreen draws into, on top of a GPU
        // renderer.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Tells SDL that the game shows the text being composed itself, while the system still
        // shows the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // The order matters: NamesDisplay must fail before SDL_Init is tried. SDL can also start
        // with a driver that shows nothing, so the driver's name is checked last.
        if (!NamesDisplay || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("there is no display to open a window on.");
        }

        // An explicit "opengl" skips the look for a GPU and accepts an emulated one.
        if (drawing == "opengl" || (drawing is null && GlScreen.MayHaveGpu))
        {
            // The stencil size has to be set before the window is created, because the window's
            // pixel format is chosen then.
            GlScreen.RequestFormat();
            window = SDL_CreateWindow("Wordwren", 1280, 720, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            screen = window is null ? null! : GlScreen.Open(window, acceptEmulated: drawing == "opengl")!;
        }

        if (screen is null)
        {
            // A window made for OpenGL is given up for a plain one, so even "opengl" ends on the
            // CPU when no context can be opened.
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow("Wordwren", 1280, 720, Flags);
            screen =
                window is null ? throw new StartupException("no window can be opened: " + SDL_GetError()) : new CpuScreen(window);
        }

        SDL_SetWindowMinimumSize(window, 640, 360);
    }

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Asked before SDL, whose search for a display that is not there fills the terminal.</summary>
    private static bool NamesDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    /// <summary>The window in its own units, which on a dense screen are fewer than its pixels.</summary>
    private Viewport View
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    public void Draw() => screen.Draw();

    public Point ToStage(Point inWindow) => View.ToStage(inWindow);

    public void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    public void StartTyping(Rect field)
    {
        // View is built on window units, so ToPixels gives window units here, which is what SDL
        // expects for the input area.
        var (corner, size) = (View.ToPixels((field.Left, field.Top)), field.Size * View.Scale);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
        Log.Info(TypingLine);
    }

    public void StopTyping() => SDL_StopTextInput(window);

    public void PickFile(string extensions, Action<string?> picked, Action<string> failed) =>
        FileDialog.Show(window, extensions, picked, failed);

    public void SetIcon(Picture? picture)
    {
        if (picture is null)
        {
            return;
        }

        var info = new SKImageInfo(128, 128, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(picture.EncodePng(info.Width), info);
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must live
        // until the surface is destroyed. SDL keeps its own copy of the icon, so the surface can
        // go straight after.
        var icon = SDL_CreateSurfaceFrom(
            info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), info.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The screen goes first, since what it holds belongs to the window.
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
