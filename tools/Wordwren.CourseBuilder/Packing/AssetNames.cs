using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>The names under which the game asks for things.</summary>
internal static class AssetNames
{
    public const string SchoolCourse = "SCHOOL";

    /// <summary>A word's picture drops the hyphen, and the months are told from "march" and "may" by a suffix.</summary>
    public static string Picture(string word) => word.Replace("-", "") + (word is "March" or "May" ? "(M)" : "");

    /// <summary>The id list, and in small letters the bundle, of a book of the page shell.</summary>
    public static string SchoolBook(string bookId) => $"{SchoolCourse}_{bookId}_0";

    public static string PhonicsId(Level level, Unit unit, string item) => $"ZVP-{level.Name}-{unit.Name}-{item}";

    /// <summary>The sentences of a phonics unit are also read as one paragraph.</summary>
    public static string[] ParagraphIds(Level level, Unit unit) =>
        level.Edition == Edition.Phonics && unit.Sentences.Count > 0
            ? [$"{level.Edition.Name}-{level.Name}-{unit.Name}-Pa"]
            : [];
}
