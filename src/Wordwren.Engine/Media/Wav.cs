/*
 * Converts between 16-bit samples in memory and the bytes of a WAV file. Write puts a 44-byte mono
 * header before the samples. Read finds the format and data chunks through Chunk, in whatever
 * order they stand, and mixes the channels into one.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wordwren.Engine.Media;

/// <summary>16-bit PCM WAV files.</summary>
internal static class Wav
{
    public static byte[] Write(short[] samples, int sampleRate)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 24 of format chunk and 8 of data
        // header, so 3 samples give 36 + 6 = 42.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2); // bytes a frame
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    public static AudioClip Read(string name, byte[] bytes)
    {
        var format = Chunk(bytes, "fmt "u8);
        int channels = ReadInt16LittleEndian(format[2..]), rate = ReadInt32LittleEndian(format[4..]);
        if (ReadInt16LittleEndian(format[14..]) != 16 || channels < 1 || rate < 1)
        {
            throw new InvalidDataException("Only 16-bit WAV files can be played.");
        }

        var all = MemoryMarshal.Cast<byte, short>(Chunk(bytes, "data"u8));
        var mono = new short[all.Length / channels];
        for (var i = 0; i < mono.Length * channels; i++)
        {
            // Dividing before adding keeps the sum within a short: stereo 101 and 50 give 50 + 25
            // = 75.
            mono[i / channels] += (short)(all[i] / channels);
        }

        return new AudioClip(name, mono, rate);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // A size that claims more than the file holds is cut to what remains.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(id))
            {
                return rest.Slice(8, size);
            }

            // Chunks are padded to an even length, so a size of 5 moves on by 14; the cap allows
            // for a last chunk without its pad byte.
            rest = rest[Math.Min(rest.Length, 8 + size + (size & 1))..];
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
