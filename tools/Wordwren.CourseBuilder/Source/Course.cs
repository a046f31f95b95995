using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;

namespace Wordwren.CourseBuilder.Source;

/// <summary>The whole source, read and checked.</summary>
public sealed record Course(
    IReadOnlyList<Level> Levels,
    IReadOnlyList<Speaker> Speakers,
    IReadOnlyList<Phoneme> Phonemes,
    IReadOnlyList<BuiltInSound> Sounds,
    Picture Mascot,
    Voice Voice)
{
    public IReadOnlyList<Lesson> Lessons { get; init; } = [];

    public IReadOnlyList<Sticker> Stickers { get; init; } = [];

    public IEnumerable<Unit> Units => Levels.SelectMany(level => level.Units);

    public IEnumerable<Word> Words => Units.SelectMany(unit => unit.Words).Distinct();

    public IEnumerable<Level> LevelsOf(Edition edition) => Levels.Where(level => level.Edition == edition);
}

/// <summary>One book of an edition.</summary>
public sealed record Level(Edition Edition, string Name, string Colour, IReadOnlyList<Unit> Units)
{
    public IEnumerable<Word> Words => Units.SelectMany(unit => unit.Words).Distinct();
}

/// <summary>What a pupil studies in one run.</summary>
public sealed record Unit(
    string Name,
    IReadOnlyList<Word> Words,
    IReadOnlyList<Line> Sentences,
    IReadOnlyList<Line> Dialogue)
{
    public IEnumerable<Line> Lines => Sentences.Concat(Dialogue);

    /// <summary>A dialogue goes by the id of its first line; the game counts the others up from it.</summary>
    public IEnumerable<string> DialogueIds => Dialogue.Take(1).Select(line => line.Id);
}

/// <summary>A word to learn.</summary>
public sealed record Word(string Text, string Ipa, string Chinese, Picture Picture, Sound Sound);

/// <summary>A sentence, or with a speaker a line of a dialogue.</summary>
public sealed record Line(string Id, string Text, Sound Sound, Speaker? Speaker);

/// <summary>Someone who takes part in dialogues.</summary>
public sealed record Speaker(string Name, Picture Portrait, double Pitch);

/// <summary>A sound of English, under the code that the scorer gives it.</summary>
public sealed record Phoneme(
    string Code,
    string Symbol,
    string Description,
    Sound Sound,
    IReadOnlyList<MouthShape> Shapes,
    bool Voiced,
    IReadOnlyList<string> Examples,
    (string With, string Without) Pair,
    string Sentence);

/// <summary>A spoken line or an effect that ships with the game, under its resource path.</summary>
public sealed record BuiltInSound(string Path, Sound Sound, string? Caption, string Place);
