/*
 * Registers resources through Plan.BuiltIn, which adds the asset's extension to the path and
 * throws if the result is taken, ignoring case. The groups therefore must not overlap. Letters go
 * in before the course's own sounds, so when a sound clashes with a spoken letter, the error names
 * the sound's source entry.
 */
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Films;
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>What ships with the game besides phonemes and covers: defaults, letters, portraits, sounds, the intro.</summary>
internal static class BuiltInMedia
{
    private const string IntroJingle = "Sounds/intro";

    public static void AddTo(Plan plan, Course course)
    {
        AddDefaults(plan);
        AddLetters(plan, course);
        foreach (var speaker in course.Speakers)
        {
            plan.BuiltIn($"HeadPortrait/{speaker.Name}", speaker.Portrait);
        }

        foreach (var sound in course.Sounds)
        {
            plan.BuiltIn(sound.Path, sound.Sound, sound.Place);
            if (sound.Caption is { } caption)
            {
                // Shares the sound's path; only the .txt extension keeps the two entries apart.
                plan.BuiltIn(sound.Path, ReadyAsset.Text(caption), sound.Place);
            }
        }

        // Stays null when the course has no sound at exactly this path, and the intro then has the
        // voice alone.
        var jingle = course.Sounds.FirstOrDefault(sound => sound.Path == IntroJingle)?.Sound;
        plan.BuiltIn("Videos/Intro", IntroFilm.Of(course.Mascot, course.Voice, jingle));
    }

    /// <summary>What a new device and a new account start from.</summary>
    private static void AddDefaults(Plan plan)
    {
        object[] none = [];
        plan.BuiltIn("Database/VersionData", ReadyAsset.Json(new { versions = none }));
        plan.BuiltIn("Database/WordBankData", ReadyAsset.Json(new { account = "", wordbank = none }));
        plan.BuiltIn("Database/GameBankData", ReadyAsset.Json(new { PlayedGameNames = none }));
    }

    /// <summary>Sentence tiles ask for a character by its code, letter cards by the letter itself.</summary>
    private static void AddLetters(Plan plan, Course course)
    {
        var printable = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code);
        // Union drops repeats, which BuiltIn would reject, and adds characters beyond ASCII that
        // occur in the lines.
        foreach (var character in printable.Union(course.Units.SelectMany(unit => unit.Lines).SelectMany(line => line.Text)))
        {
            var picture = Glyphs.Letter(character);
            plan.BuiltIn($"ZVGame/Letter/ZVGAME-{(int)character}", picture);
            // Small letters only, since paths ignore case and "A" would clash with "a". The letter
            // "a" is thus stored as both ZVGAME-97 and ZVGAME-a.
            if (char.IsAsciiLetterLower(character))
            {
                plan.BuiltIn($"ZVGame/Letter/ZVGAME-{character}", picture);
                plan.BuiltIn($"Audio/{character}", course.Voice.Word($"{character}"));
            }
        }
    }
}
