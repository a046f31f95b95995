/*
 * Plants one mistake at a time in a fresh small course and expects Check to throw a
 * CourseException that says where it is. The first test swaps a piece of an existing source file,
 * the second adds a lesson file with one bad page. Since Check stops at the plan, no sound or
 * bundle is made.
 */
namespace Wordwren.CourseBuilder.Tests;

public class SourceMistakeTests
{
    /// <summary>
    /// Some rows work indirectly. "Look: a cat." turns a sentence into a YAML mapping, so "Look" is
    /// reported as an unknown key. Dropping the brace after 猫 breaks the syntax itself, and there
    /// only the file is pinned, not the line. The rows with "a1" and "audio/rules" show that names
    /// and paths clash even when they differ only in case.
    /// </summary>
    [Theory]
    [InlineData("a1/pets.yaml", "ipa: kæt, ", "", "pets.yaml:4: \"ipa\" is missing in \"cat\"")]
    [InlineData("a1/pets.yaml", "chinese", "chinees", "pets.yaml:4: \"chinees\" is not known in \"cat\"")]
    [InlineData("a1/pets.yaml", "猫", "猫, picture: kitty", "pets.yaml:4: \"kitty\": there is no file")]
    [InlineData("a1/pets.yaml", "猫", "猫, sound: cat.mp3", "pets.yaml:4: \"cat.mp3\": there is no file")]
    [InlineData("a1/pets.yaml", "name: Pets", "name: My-pets", "pets.yaml:2: \"My-pets\"")]
    [InlineData("a1/pets.yaml", "name: Pets", "name: A1", "pets.yaml:2: \"A1\" is already the name")]
    [InlineData("a1/pets.yaml", "My cat.", "Look: a cat.", "pets.yaml:6: \"Look\" is not known")]
    [InlineData("a1/pets.yaml", "speaker: Ben", "speaker: Bob", "pets.yaml:8: \"Bob\" is not among the speakers")]
    [InlineData("a1/pets.yaml", "猫 }", "猫", "pets.yaml:")]
    [InlineData("a2/more.yaml", "ZA2U01", "ZA1U01", "more.yaml:1: the id \"ZA1U01\" is already used at")]
    [InlineData("a2/more.yaml", "[cat]", "[cow]", "more.yaml:3: \"cow\" is defined in no unit")]
    [InlineData("a2/more.yaml", "[cat]", "[{ word: cat, ipa: k, chinese: 猫 }]", "more.yaml:3: \"cat\" is defined at")]
    [InlineData("course.yaml", "name: A2", "name: a1", "course.yaml:5: there is already a level")]
    [InlineData("course.yaml", "folder: a2", "folder: a3", "course.yaml:5: level \"A2\" has no unit files")]
    [InlineData("media/own.yaml", "C5", "H5", "own.yaml:4: \"H5\" is not a note")]
    [InlineData("media/own.yaml", "Audio/Rules", "../Rules", "own.yaml:2: \"../Rules\"")]
    [InlineData("media/own.yaml", "Sounds/beep", "audio/rules", "own.yaml:4: \"audio/rules\" is already taken by")]
    public void AMistakeNamesItsFileLineAndEntry(string file, string old, string replacement, string message)
    {
        using var course = new SmallCourse();
        course.Replace(file, old, replacement);
        Assert.Contains(message, Assert.Throws<CourseException>(course.Check).Message);
    }

    /// <summary>
    /// Each row gives the rest of a page called "one". The counts depend on the page: GAMEW1 wants
    /// four words, while "goto" needs as many entries as there are answers, here two.
    /// </summary>
    [Theory]
    [InlineData("type: GAMEW4, words: [cat]", "\"GAMEW4\" is not a page type")]
    [InlineData("type: GAMEW1, words: [cat]", "\"words\" must list 4 in \"one\", not 1")]
    [InlineData("type: WS, word: cat, next: two", "there is no page \"two\"")]
    [InlineData("type: MC, ask: Which, answers: [This, That], goto: [one]", "\"goto\" must list 2")]
    [InlineData("type: WA, word: cat, letter: z", "there is no \"z\" in \"cat\"")]
    [InlineData("type: SS, sentence: Your cat.", "\"Your cat.\" is not a sentence of Pets")]
    public void ALessonPageThatCouldNotBePlayedIsRefused(string page, string message)
    {
        using var course = new SmallCourse();
        course.Write("lessons/pets.yaml", $"book: A1\nunit: Pets\npages:\n  - {{ page: one, {page} }}");
        Assert.Contains($"pets.yaml:4: {message}", Assert.Throws<CourseException>(course.Check).Message);
    }
}
