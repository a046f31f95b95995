/*
 * Picks a decoder by the first four bytes, trying whatever is neither RIFF nor OggS as MP3. For
 * Ogg and MP3, opening reads just the rate and duration; the samples are decoded when the clip's
 * lazy array is first asked for. Both stages run inside Try, so a failure becomes a log line: null
 * on opening, an empty array later.
 */
using NLayer;
using NVorbis;

namespace Wordwren.Engine.Media;

/// <summary>Tells sound files apart by their first bytes and decodes them.</summary>
internal static class AudioFiles
{
    public static AudioClip? Open(string name, byte[] bytes) => Try(name, () => bytes switch
    {
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => Wav.Read(name, bytes),
        [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => OpenOgg(name, bytes),
        _ => OpenMp3(name, bytes),
    });

    private static AudioClip OpenOgg(string name, byte[] bytes)
    {
        using var header = new VorbisReader(new MemoryStream(bytes));
        return Deferred(name, header.SampleRate, header.TotalTime, () =>
        {
            // The header's reader is disposed before this runs, so decoding starts afresh from the
            // bytes.
            using var reader = new VorbisReader(new MemoryStream(bytes));
            return MixDown(reader.Channels, buffer => reader.ReadSamples(buffer, 0, buffer.Length));
        });
    }

    private static AudioClip OpenMp3(string name, byte[] bytes)
    {
        using var header = new MpegFile(new MemoryStream(bytes));
        return Deferred(name, header.SampleRate, header.Duration, () =>
        {
            using var reader = new MpegFile(new MemoryStream(bytes));
            return MixDown(reader.Channels, buffer => reader.ReadSamples(buffer, 0, buffer.Length));
        });
    }

    /// <summary>
    /// The length is the one the header gave, so a clip whose decoding fails keeps it but has no
    /// samples.
    /// </summary>
    private static AudioClip Deferred(string name, int rate, TimeSpan length, Func<short[]> decode) =>
        new(name, rate, (float)length.TotalSeconds, new Lazy<short[]>(() => Try(name, decode) ?? []));

    /// <summary>
    /// Averages each frame's channels into one sample: stereo 0.5 and -0.1 give 0.2, stored as
    /// 6553. The clamp keeps louder values from overflowing a short.
    /// </summary>
    private static short[] MixDown(int channels, Func<float[], int> read)
    {
        List<short> samples = [];
        var buffer = new float[4096 * channels];
        while (read(buffer) is > 0 and var count)
        {
            // A frame cut short at the end of a read is dropped.
            for (var frame = 0; frame + channels <= count; frame += channels)
            {
                var sum = 0f;
                for (var channel = 0; channel < channels; channel++)
                {
                    sum += buffer[frame + channel];
                }

                samples.Add((short)(Math.Clamp(sum / channels, -1, 1) * short.MaxValue));
            }
        }

        return [.. samples];
    }

    private static T? Try<T>(string name, Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The decoders report a damaged file with whatever exception it happens to cause.
            Log.Error($"The sound {name} cannot be read: {failure.Message}");
            return null;
        }
    }
}
