/*
 * Computes the CRC-32 used by zip files, one byte at a time through a table built once; Bundle
 * compares it with the value stored for each entry.
 */
namespace Wordwren.Engine.Assets;

/// <summary>The checksum of zip entries, which the zip reader itself does not verify.</summary>
internal static class Crc32
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static uint TableEntry(int index)
    {
        var crc = (uint)index;
        for (var bit = 0; bit < 8; bit++)
        {
            // The constant is the standard polynomial with its bits reversed, which suits shifting
            // to the right.
            crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ (crc >> 1);
        }

        return crc;
    }
}
