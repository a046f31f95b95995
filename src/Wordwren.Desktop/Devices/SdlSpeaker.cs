/*
 * Plays the mixer's mono float samples on the default playback device. Open hands SDL the Feed
 * callback, which SDL calls whenever the stream needs more data, until Dispose destroys the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Wordwren.Engine.Media;

namespace Wordwren.Desktop.Devices;

/// <summary>The default playback device, which pulls its sound from the engine's mixer.</summary>
internal sealed unsafe class SdlSpeaker(SDL_AudioStream* stream) : IDisposable
{
    /// <summary>Null when there is no speaker.</summary>
    public static SdlSpeaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        // The stream starts out paused, so Feed gets no regular calls from the device before this
        // resume.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream) ? new SdlSpeaker(stream) : null;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Given nothing, SDL plays silence, and saves converting ours.
        if (Mixer.IsSilent)
        {
            return;
        }

        const int chunk = 1024;
        var buffer = stackalloc float[chunk];
        // Working in chunks keeps the stack buffer at 4096 bytes whatever SDL asks for: 10000
        // bytes are 2500 samples, put as 1024, 1024 and 452. SDL copies each chunk, so the buffer
        // can be reused.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= chunk)
        {
            var count = Math.Min(left, chunk);
            Mixer.Fill(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (IntPtr)buffer, count * sizeof(float));
        }
    }
}
