using System.Runtime.CompilerServices;

namespace Wordwren.Engine.Drawing;

/// <summary>
/// Tells the garbage collector of pixels that an object keeps outside the managed heap. Else it sees no reason to run,
/// and a camera's frames pile up at some 35 MB a second.
/// </summary>
internal sealed class NativeWeight
{
    private static readonly ConditionalWeakTable<object, NativeWeight> Weights = [];

    private readonly long bytes;

    private NativeWeight(long bytes) => GC.AddMemoryPressure(this.bytes = bytes);

    ~NativeWeight() => GC.RemoveMemoryPressure(bytes);

    /// <summary>The bytes count for as long as their owner lives.</summary>
    public static void Attach(object owner, long bytes) => Weights.Add(owner, new NativeWeight(bytes));
}
