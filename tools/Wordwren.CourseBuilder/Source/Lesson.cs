using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;

namespace Wordwren.CourseBuilder.Source;

/// <summary>The scripted lesson of a unit.</summary>
/// <param name="Id">The book id, "P" and the unit's number: the name of the script and of the bundle.</param>
/// <param name="Scenery">The two things that stand at the sides of its videos.</param>
public sealed record Lesson(string Id, int Number, Unit Unit, IReadOnlyList<Picture> Scenery, IReadOnlyList<Page> Pages);

/// <summary>One page of a lesson; <paramref name="Type"/> is the game's name for what it shows.</summary>
public abstract record Page(string Key, string Type)
{
    /// <summary>The key of the page that follows; empty on the last.</summary>
    public string Next { get; init; } = "";
}

/// <summary>A picture with a line that is heard over and over.</summary>
public sealed record TitlePage(string Key, Picture Picture, Shot Line) : Page(Key, "TL");

/// <summary>A stretch of the lesson's video.</summary>
public sealed record VideoPage(string Key, IReadOnlyList<Shot> Shots) : Page(Key, "VI");

/// <summary>A word to watch and say.</summary>
public sealed record WordPage(string Key, Shot Shot) : Page(Key, "WS");

/// <summary>A sentence to say, after its <paramref name="Shot"/> of the video or else in a game.</summary>
public sealed record SentencePage(string Key, string Type, Line Line, Shot? Shot) : Page(Key, Type);

/// <summary>A letter to find in a word.</summary>
public sealed record LetterPage(string Key, Word Word, string Letter) : Page(Key, "WA");

/// <summary>A branch, or a quiz whose first option is the right one.</summary>
public sealed record ChoicePage(string Key, string Type, Shot Question, Word? Picture, IReadOnlyList<Option> Options)
    : Page(Key, Type);

/// <summary>An answer, shown as a picture or as its text.</summary>
public sealed record Option(Shot Shot, bool AsPicture, string Target);

/// <summary>A chant to sing along to.</summary>
public sealed record ChantPage(string Key, IReadOnlyList<Verse> Verses) : Page(Key, "SING");

/// <summary>A line of a chant, and the pieces of it that fall on the beats.</summary>
public sealed record Verse(Shot Whole, IReadOnlyList<Shot> Beats);

/// <summary>A word game.</summary>
public sealed record GamePage(string Key, string Type, IReadOnlyList<Word> Words) : Page(Key, Type);

/// <summary>Something that is shown and said. Only a word that the course teaches has its Chinese.</summary>
public sealed record Shot(string Text, Sound Sound, Picture Picture, string? Chinese = null);
