/*
 * Records 16-bit mono samples from the default recording device through a single SDL stream. Start
 * replaces any earlier stream, Read takes what has arrived without waiting, and Stop destroys the
 * stream.
 */
using Wordwren.Engine.Media;

namespace Wordwren.Desktop.Devices;

/// <summary>The default recording device. It is open only while a recording runs.</summary>
internal sealed unsafe class SdlMicrophone : IMicrophone
{
    private SDL_AudioStream* stream;

    public bool IsAvailable
    {
        get
        {
            using var devices = StartAudio() ? SDL_GetAudioRecordingDevices() : null;
            return devices?.Count > 0;
        }
    }

    public string Name
    {
        get
        {
            using var devices = StartAudio() ? SDL_GetAudioRecordingDevices() : null;
            return devices?.Count > 0 ? SDL_GetAudioDeviceName(devices[0]) ?? "" : "";
        }
    }

    public bool Start(int sampleRate)
    {
        Stop();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = sampleRate };
        stream = StartAudio() ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0) : null;
        // SDL opens such a stream paused, so without the resume no samples would arrive.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public int Read(Span<short> buffer)
    {
        fixed (short* start = buffer)
        {
            // SDL counts in bytes and returns -1 on failure, which becomes 0 samples. With room
            // for 10 samples, 20 bytes are asked for; if 12 are there, the result is 6.
            return Math.Max(0, SDL_GetAudioStreamData(stream, (IntPtr)start, buffer.Length * sizeof(short))) / sizeof(short);
        }
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private static bool StartAudio() =>
        SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
}
