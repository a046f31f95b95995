/*
 * Checks and reads raw values from binary files, throwing on bad or missing data instead of
 * returning a partial result.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wordwren.Scoring.Acoustics;

/// <summary>Reading the acoustic model's binary files.</summary>
internal static class ModelFile
{
    public static void Expect(bool holds, string path)
    {
        if (!holds)
        {
            throw new InvalidDataException($"{path} is damaged or belongs to another model.");
        }
    }

    public static T[] ReadArray<T>(this BinaryReader file, int count) where T : struct
    {
        // Widening to long keeps a huge count from overflowing, so a corrupt one fails before its
        // array is allocated.
        if (count < 0 || (long)count * Unsafe.SizeOf<T>() > file.BaseStream.Length)
        {
            throw new EndOfStreamException();
        }

        var values = new T[count];
        // Bytes are copied straight into the array, so T's layout must match the file's.
        file.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    public static void SkipPast(this BinaryReader file, ReadOnlySpan<byte> mark)
    {
        for (var matched = 0; matched < mark.Length;)
        {
            matched = file.ReadByte() == mark[matched] ? matched + 1 : 0;
        }
    }
}
