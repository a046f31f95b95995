namespace Wordwren.CourseBuilder.Source;

/// <summary>One of the four series that the game knows, with the names under which it looks for its files.</summary>
/// <param name="Name">The name in the pupil's settings and records.</param>
/// <param name="Catalogue">The file of its levels and units in the book-list bundle.</param>
/// <param name="BundleName">The bundle that holds a unit's media, from the level's and the unit's name.</param>
/// <param name="BookIdPrefix">Starts the page shell's book ids; null if that shell lacks the series.</param>
public sealed record Edition(string Name, string Catalogue, Func<string, string, string> BundleName, string? BookIdPrefix)
{
    public static readonly Edition English = new("ZV English", "book_zv", (level, _) => $"zv_{level}", "");

    public static readonly Edition Advance =
        new("ZV English Advance", "book_zva", (level, unit) => $"zva_book{level}_{unit}", "ZVA");

    public static readonly Edition Phonics = new("ZV Phonics", "book_zvp", (level, _) => $"zvp_book{level}", null);

    public static readonly Edition Dictionary = new("ZV Dictionary", "book_dictionary", (level, _) => $"dict_{level}", "");

    public static readonly IReadOnlyList<Edition> All = [English, Advance, Phonics, Dictionary];

    public string? BookId(string level) => BookIdPrefix is null ? null : BookIdPrefix + level;
}
