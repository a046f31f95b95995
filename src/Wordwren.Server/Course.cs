using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wordwren.Server.Wire;

namespace Wordwren.Server;

/// <summary>
/// The books, levels and units of the course in the storage folder, by the names that the game's book list gives them.
/// </summary>
internal sealed class Course
{
    /// <summary>The book list of the game, which holds the catalogues of the four editions and the master lists.</summary>
    public const string BookList = "zv/AndroidDownLoad/book.ab";

    private static readonly string[] Catalogues = ["book_zv.json", "book_zva.json", "book_dictionary.json", "book_zvp.json"];

    /// <summary>Each book's levels, in catalogue order, with the names of their units.</summary>
    private readonly Dictionary<string, List<(string Name, HashSet<string> Units)>> books = [];

    private Course()
    {
    }

    /// <summary>Reads the course as it is now; null when the storage folder holds none, and then no name is checked.</summary>
    public static Course? Read(string? storageFolder)
    {
        var path = Path.Join(storageFolder, BookList);
        if (storageFolder is null || !File.Exists(path))
        {
            return null;
        }

        var course = new Course();
        using var bundle = ZipFile.OpenRead(path);
        foreach (var catalogue in Catalogues)
        {
            using var text = bundle.GetEntry(catalogue)?.Open();
            if ((text is null ? null : JsonNode.Parse(text)) is { } book && (string?)book["name"] is { Length: > 0 } name)
            {
                course.books[name] = [.. Levels(book)];
            }
        }

        return course;
    }

    /// <summary>Whether a file can be read as a course, or must be taken for none.</summary>
    public static bool IsUnreadable(Exception failure) =>
        failure is IOException or InvalidDataException or JsonException or InvalidOperationException;

    /// <summary>Refuses a unit that the course does not have, naming it.</summary>
    public void RequireUnit(CourseUnit unit)
    {
        var (book, level, name) = unit;
        var known = book is not null
            && books.TryGetValue(book, out var levels)
            && levels.Exists(other => other.Name == level && other.Units.Contains(name));
        if (!known)
        {
            throw new RefusedException(Refusal.Malformed, $"课程里没有这个单元：{book} {level} {name}");
        }
    }

    /// <summary>
    /// Refuses a chosen level, "book_level", on which the game could build no map: its book must have a level whose
    /// name contains the chosen one or is contained in it.
    /// </summary>
    public void RequireLevel(string chosen)
    {
        var known = chosen.Split('_') is [var book, { Length: > 0 } level, ..]
            && books.TryGetValue(book, out var levels)
            && levels.Exists(other => other.Name.Contains(level) || level.Contains(other.Name));
        if (!known)
        {
            throw new RefusedException(Refusal.Malformed, $"课程里没有这个级别：{chosen.Replace('_', ' ')}");
        }
    }

    private static IEnumerable<(string, HashSet<string>)> Levels(JsonNode book) =>
        from level in book["Levels"]?.AsArray() ?? []
        let units = level?["Units"]?.AsArray() ?? []
        select ((string?)level?["name"] ?? "", units.Select(unit => (string?)unit?["name"] ?? "").ToHashSet());
}
