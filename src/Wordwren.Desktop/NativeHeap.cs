using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Wordwren.Desktop;

/// <summary>
/// The C library's heap, which SDL, Skia and SQLite share. Left to itself it keeps a pool for each thread that has
/// allocated, and once a large block has been freed it serves blocks of up to that size, bitmaps among them, from those
/// pools, which rarely give freed space back: over an afternoon the game would hold tens of megabytes that it no longer
/// uses.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>From this size a block gets pages of its own, which go back to the system when it is freed.</summary>
    private const int OwnPagesFrom = 128 << 10;

    private const int Pools = 2;

    /// <summary>Called first thing, before other threads allocate; without the GNU C library it does nothing.</summary>
    public static void Tune()
    {
        if (OperatingSystem.IsLinux())
        {
            Try(() => (mallopt(MmapThreshold, OwnPagesFrom), mallopt(ArenaMax, Pools)));
        }
    }

    /// <summary>How many bytes the heap has handed out and still holds, or nothing where it cannot say.</summary>
    public static (long Used, long Held)? Measure()
    {
        if (!OperatingSystem.IsLinux() || Try(mallinfo2) is not { } counts)
        {
            return null;
        }

        return ((long)(counts.uordblks + counts.hblkhd), (long)(counts.arena + counts.hblkhd));
    }

    private static T? Try<T>(Func<T> call)
        where T : struct
    {
        try
        {
            return call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial Counts mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    [SuppressMessage("Style", "IDE1006", Justification = "The C library's own names.")]
    private struct Counts
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
