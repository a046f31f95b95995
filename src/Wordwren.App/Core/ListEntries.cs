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
}
