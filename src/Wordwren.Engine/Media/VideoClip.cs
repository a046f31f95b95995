/*
 * Walks the nested boxes of an MP4 file to find its length and picture size without decoding it.
 * Open looks in moov for the mvhd header and for the first track with a size; Boxes does the
 * walking at each level. A missing box comes back as empty memory, which yields no boxes in turn,
 * so one check at the end covers them all.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wordwren.Engine.Media;

/// <summary>An MP4 file. Its length and size come from its header; ffmpeg decodes the rest when it is shown.</summary>
public sealed class VideoClip
{
    private VideoClip(string name, byte[] bytes, float length, int width, int height) =>
        (Name, Bytes, Length, Width, Height) = (name, bytes, length, width, height);

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Width { get; }

    public int Height { get; }

    internal byte[] Bytes { get; }

    /// <summary>Null when the bytes are no MP4 file with a picture.</summary>
    public static VideoClip? Open(string name, byte[] bytes)
    {
        var movie = Boxes(bytes, "moov").FirstOrDefault();
        var header = Boxes(movie, "mvhd").FirstOrDefault().Span;
        // Tracks without a picture size, such as sound, are passed over.
        var (width, height) = Boxes(movie, "trak").SelectMany(track => Boxes(track, "tkhd")).Select(TrackSize)
            .FirstOrDefault(size => size.Width > 0 && size.Height > 0);
        // The wide layout reads 8 bytes at offset 24, hence 32.
        if (header.Length < 32 || width == 0)
        {
            Log.Error($"The video {name} cannot be read.");
            return null;
        }

        // Version 1 has 64-bit times, which move the later fields. With 600 units a second, 1500
        // units make 2.5 seconds.
        var wide = header[0] == 1;
        var unitsPerSecond = Math.Max(1, ReadUInt32BigEndian(header[(wide ? 20 : 12)..]));
        var units = wide ? ReadUInt64BigEndian(header[24..]) : ReadUInt32BigEndian(header[16..]);
        return new VideoClip(name, bytes, (float)units / unitsPerSecond, width, height);
    }

    public override string ToString() => Name;

    /// <summary>A track header ends in its width and height as 16.16 fixed-point numbers.</summary>
    private static (int Width, int Height) TrackSize(ReadOnlyMemory<byte> header) =>
        header.Length < 8 ? default : (ReadUInt16BigEndian(header.Span[^8..]), ReadUInt16BigEndian(header.Span[^4..]));

    private static IEnumerable<ReadOnlyMemory<byte>> Boxes(ReadOnlyMemory<byte> rest, string type)
    {
        // Sixteen bytes leave room for the long size field read below.
        while (rest.Length >= 16)
        {
            long size = ReadUInt32BigEndian(rest.Span);
            var start = size == 1 ? 16 : 8;
            // Size 0 means the box runs to the end; 1 means the real size follows in 8 bytes.
            size = size switch { 0 => rest.Length, 1 => ReadInt64BigEndian(rest.Span[8..]), _ => size };
            // A size below its own header could keep the loop from advancing, and one past the end
            // could not be sliced.
            if (size < start || size > rest.Length)
            {
                yield break;
            }

            if (System.Text.Encoding.ASCII.GetString(rest.Span[4..8]) == type)
            {
                yield return rest[start..(int)size];
            }

            rest = rest[(int)size..];
        }
    }
}
