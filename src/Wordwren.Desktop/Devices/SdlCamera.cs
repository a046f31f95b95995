/*
 * Lists the system's cameras and turns the frames of one of them into pictures. Start opens a
 * camera by name, ReadFrame polls it, and Stop or Dispose closes it. They share one pointer, which
 * is null while no camera is open.
 */
using SkiaSharp;
using Wordwren.Engine.Media;

namespace Wordwren.Desktop.Devices;

/// <summary>The system's cameras, which are not looked for until somebody asks.</summary>
internal sealed unsafe class SdlCamera : ICamera, IDisposable
{
    private SDL_Camera* camera;

    public IReadOnlyList<string> Names => [.. Devices().Select(id => SDL_GetCameraName(id) ?? "")];

    public bool Start(string name, int width, int height, int framesPerSecond)
    {
        Stop();
        var wanted = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = width,
            height = height,
            framerate_numerator = framesPerSecond,
            framerate_denominator = 1,
        };
        // When no name matches, Find gives the default ID, zero, which SDL rejects, so Start
        // returns false.
        camera = SDL_OpenCamera(Devices().Find(id => SDL_GetCameraName(id) == name), &wanted);
        return camera is not null;
    }

    public Picture? ReadFrame()
    {
        // SDL does not wait here: null also means that no new frame has arrived yet.
        var frame = camera is null ? null : SDL_AcquireCameraFrame(camera, null);
        if (frame is null)
        {
            return null;
        }

        // The conversion makes a copy, so the frame can go back to SDL at once. ARGB8888 lies in
        // little-endian memory as B, G, R, A, which is Skia's Bgra8888.
        var opaque = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_ReleaseCameraFrame(camera, frame);
        if (opaque is null)
        {
            return null;
        }

        var image = SKImage.FromPixelCopy(
            new SKImageInfo(opaque->w, opaque->h, SKColorType.Bgra8888), opaque->pixels, opaque->pitch);
        SDL_DestroySurface(opaque);
        return Picture.FromImage("camera", image);
    }

    public void Stop()
    {
        SDL_CloseCamera(camera);
        camera = null;
    }

    public void Dispose() => Stop();

    private static List<SDL_CameraID> Devices()
    {
        // SDL counts each start of a subsystem, so it is started only if it is not running.
        var started = SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using var devices = started ? SDL_GetCameras() : null;
        return [.. Enumerable.Range(0, devices?.Count ?? 0).Select(i => devices![i])];
    }
}
