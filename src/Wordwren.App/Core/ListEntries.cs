namespace Wordwren.App.Core;

/// <summary>Treats a stored list of records as a table with a key.</summary>
internal static class ListEntries
{
    /// <summary>The first entry that matches; when there is none, a new one, appended.</summary>
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create)
        where T : class
    {
        if (list.Find(match) is not { } entry)
        {
            list.Add(entry = create());
        }

        return entry;
    }

    /// <summary>
    /// The entry whose key is this one. A list read from a file, a bundle or the server may hold two: the first is taken,
    /// and the repeat is logged rather than left to stop whatever asked.
    /// </summary>
    public static T? FindOnly<T>(this List<T> list, Func<T, string> key, string value, StringComparer? comparer = null)
        where T : class
    {
        comparer ??= StringComparer.Ordinal;
        var at = list.FindIndex(entry => comparer.Equals(key(entry), value));
        if (at >= 0 && list.FindIndex(at + 1, entry => comparer.Equals(key(entry), value)) >= 0)
        {
            Log.Error($"列表中重复的条目：{value}");
        }

        return at < 0 ? null : list[at];
    }

    /// <summary>
    /// Leaves one entry for each key, in the place of the key's first: the one that <paramref name="keep"/> picks of
    /// each two. Answers how many entries went.
    /// </summary>
    public static int MergeRepeats<T, TKey>(this List<T> list, Func<T, TKey> key, Func<T, T, T> keep)
        where TKey : notnull
    {
        Dictionary<TKey, int> places = [];
        List<T> merged = new(list.Count);
        foreach (var entry in list)
        {
            if (places.TryGetValue(key(entry), out var place))
            {
                merged[place] = keep(merged[place], entry);
            }
            else
            {
                places[key(entry)] = merged.Count;
                merged.Add(entry);
            }
        }

        var removed = list.Count - merged.Count;
        if (removed > 0)
        {
            list.Clear();
            list.AddRange(merged);
        }

        return removed;
    }
}
