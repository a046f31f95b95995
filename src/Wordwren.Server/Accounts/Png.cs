using System.Buffers.Binary;
using System.IO.Compression;

namespace Wordwren.Server.Accounts;

/// <summary>The little of the PNG format that avatars need, so that the server can do without a graphics library.</summary>
internal static class Png
{
    private const uint CrcPolynomial = 0xEDB88320;
    private const byte BitsPerChannel = 8;
    private const byte TrueColour = 2;
    private const byte NoFilter = 0;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The size that the header states; null when the bytes do not begin like a PNG file.</summary>
    public static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> file) =>
        file.Length > 24 && file.StartsWith(Signature) && file[12..].StartsWith("IHDR"u8)
            ? (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]))
            : null;

    /// <summary>Encodes a square picture from its red, green and blue bytes, row by row.</summary>
    public static byte[] Encode(int side, byte[] rgb)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            foreach (var row in rgb.Chunk(side * 3))
            {
                zlib.Write([NoFilter, .. row]);
            }
        }

        return
        [
            .. Signature,
            .. Chunk([.. "IHDR"u8, .. BigEndian(side), .. BigEndian(side), BitsPerChannel, TrueColour, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    private static byte[] Chunk(byte[] typeAndData) =>
        [.. BigEndian(typeAndData.Length - 4), .. typeAndData, .. BigEndian((int)Crc(typeAndData))];

    private static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return ~crc;
    }
}
