namespace Wordwren.Engine;

/// <summary>Chance, drawn from the host so that a run can be repeated.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Host.Random.Next(min, max);

    public static float Range(float min, float max) => min + (Runtime.Host.Random.NextSingle() * (max - min));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A new list of the items in random order.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        T[] copy = [.. items];
        Runtime.Host.Random.Shuffle(copy);
        return [.. copy];
    }
}
