namespace Wordwren.App.Core;

internal static partial class Tools
{
    /// <summary>Distinct numbers below <paramref name="max"/> in random order; all of them when more are asked for.</summary>
    public static List<int> CreateRandom(int count, int max) =>
        [.. Rng.Shuffled(Enumerable.Range(0, Math.Max(0, max))).Take(count)];

    /// <summary>Dice throws from 1 to the limit that add up to at least the ceiling, if any can.</summary>
    public static int[] Rand(int count, int ceiling, int limit)
    {
        Log.Info("[maxvalue]-->" + limit);
        int[] throws = [.. Enumerable.Range(0, count).Select(_ => Math.Max(1, Rng.Range(0, limit)))];
        while (throws.Sum() < Math.Min(ceiling, count * limit))
        {
            var slot = Rng.Range(0, count);
            throws[slot] = Math.Min(throws[slot] + 1, limit);
        }

        return throws;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> GetRandomList<T>(IEnumerable<T> items) => Rng.Shuffled(items);

    /// <inheritdoc cref="GetRandomList"/>
    public static List<T> RandomSortList<T>(IEnumerable<T> items) => Rng.Shuffled(items);
}
