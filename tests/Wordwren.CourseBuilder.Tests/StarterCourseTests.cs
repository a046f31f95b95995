/*
 * Takes the names that the built lists store and looks them up in the bundles and built-in files
 * that have to hold them. The instance dictionaries index sentences, words and dialogues, so a
 * reference to an unknown entry fails as an absent key and an absent file fails an assertion.
 * UnitsOf flattens a catalogue into level and unit pairs; AssertMedia and AssertWordClips then do
 * the checking that units and books share. Further tests compare version lists with file digests,
 * measure decoded sounds, and compare drawings with one another. Nothing here writes to the
 * course.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Output;

namespace Wordwren.CourseBuilder.Tests;

/// <summary>Follows the game's look-ups through the built starter course.</summary>
public class StarterCourseTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the dictionaries below are
    /// filled again each time from this one shared course.
    /// </summary>
    private static readonly BuiltCourse Course = BuiltCourse.Starter;

    /// <summary>
    /// ToDictionary throws on a repeated key, so a duplicate sentence id, word or dialogue id fails
    /// the tests of this class before their bodies run.
    /// </summary>
    private readonly Dictionary<string, string> sentences = Course.List("MasterSentenceList").Items("sentenceslist")
        .ToDictionary(entry => entry.Text("id"), entry => entry.Text("sentence"));

    private readonly Dictionary<string, JsonNode> words =
        Course.List("MasterWordList").Items("wordlist").ToDictionary(entry => entry.Text("word"));

    private readonly Dictionary<string, JsonNode> dialogues =
        Course.List("MasterDialogueList").Items("dialoguelist").ToDictionary(entry => entry.Text("id"));

    private readonly Dictionary<string, byte[]> wordBundle = Course.Bundle("word");

    [Theory]
    [InlineData("book_zv", "zv_{0}", 11)]
    [InlineData("book_zva", "zva_book{0}_{1}", 3)]
    [InlineData("book_dictionary", "dict_{0}", 4)]
    public void EveryUnitFindsItsMedia(string catalogue, string bundleName, int leastUnits)
    {
        // The least count keeps the loop below from passing on an empty or shortened catalogue.
        var units = UnitsOf(catalogue);
        Assert.True(units.Count >= leastUnits);
        foreach (var (level, unit) in units)
        {
            // Format ignores an argument without a placeholder, so one call serves three patterns:
            // level "1" and unit "2" give "zva_book1_2" from the second and "zv_1" from the first.
            var bundle = Course.Bundle(string.Format(bundleName, level, unit.Text("name")));
            AssertMedia(bundle, unit.Texts("words"), unit.Texts("sentences"), unit.Texts("dialogues"));
        }
    }

    [Fact]
    public void EveryBookOfThePageShellFindsItsMediaAndCover()
    {
        foreach (var id in new[] { "A1", "A2", "B1", "ZVA1", "A", "B", "C" })
        {
            // A book's list and its bundle carry the same name, but the bundle is taken from the
            // page shell's own folder.
            var book = Course.List($"SCHOOL_{id}_0")["book"]!;
            var bundle = Course.Bundle($"SCHOOL_{id}_0", BuiltCourse.Pages);
            AssertMedia(bundle, book.Texts("words"), book.Texts("sentences"), book.Texts("dialogueids"));
            AssertBuiltIn($"Books/{id}/Cover.svg", $"Books/{id}/{id}-1.svg");
        }
    }

    [Fact]
    public void PhonicsUnitsFindTheirMediaThroughThePhonicsList()
    {
        // One list serves two look-ups: under a word's id the data is the name of its clip, and
        // under a sentence's compound id it is the text of the sentence.
        var entries = Course.List("MasterPhonicsDataList").Items("AllData")
            .ToDictionary(entry => entry.Text("id"), entry => entry.Text("data"));
        var master = Course.Bundle("masterpdata");
        Assert.NotEmpty(entries);
        foreach (var (level, unit) in UnitsOf("book_zvp"))
        {
            var book = Course.Bundle($"zvp_book{level}");
            // Comparing with a one-element list also demands that the unit has no second
            // paragraph.
            Assert.Equal([$"ZV Phonics-{level}-{unit.Text("name")}-Pa"], unit.Texts("paragraphs"));
            foreach (var id in unit.Texts("words"))
            {
                // A picture is filed under the word's id, but its sound under the data found for
                // that id, so the two names may differ.
                Assert.Contains($"{id}.svg", master);
                Assert.Contains($"{entries[id]}.ogg", master);
            }

            foreach (var id in unit.Texts("sentences"))
            {
                Assert.Contains($"{id}.ogg", book);
                // For level 1, unit "2" and sentence "x" the key is "ZVP-1-2-x". The sentence's
                // own clip lies in the level's book, while the clips of its words lie in the
                // master bundle.
                AssertWordClips(master, entries[$"ZVP-{level}-{unit.Text("name")}-{id}"]);
            }
        }
    }

    [Theory]
    [InlineData(BuiltCourse.Phone)]
    [InlineData(BuiltCourse.Pages)]
    public void AVersionListNamesExactlyTheBundlesBesideIt(string shell)
    {
        // Comparing names together with digests catches a bundle that the list leaves out, a
        // listed one that is not there, and a digest that no longer fits the bytes.
        var files = Directory.GetFiles(Course.PathOf(shell), "*.ab")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Digest.Of(File.ReadAllBytes(file)));
        // Without this a folder with no bundles and an empty list would count as equal.
        Assert.Contains("word", files);
        Assert.Equal(files, Course.Versions(shell));
    }

    [Fact]
    public void EveryPhonemeHasItsMediaAndAMouthOfItsOwn()
    {
        var codes = Course.List("MasterWordList").Items("ipalist").Select(entry => entry.Text("ipacode")).ToList();
        // The list may name a code more than once, so the distinct codes are counted.
        Assert.Equal(55, codes.Distinct().Count());
        foreach (var code in codes)
        {
            AssertBuiltIn($"IPA/Audio/{code}.ogg", $"IPA/IPA-{code}.svg", $"Videos/LiveIPA/{code}.mp4");
        }

        string[] unlike = ["iy", "ae", "aa", "uw", "p", "m", "f", "th", "s", "sh", "t", "k", "l", "r"];
        // Only the text from the first clipPath on is compared, so a difference earlier in the
        // file, such as in a title, does not make two equal mouths pass as unlike. A drawing
        // without a clipPath makes IndexOf answer -1, and the slice throws.
        var mouths = unlike
            .Select(code => File.ReadAllText(Course.PathOf($"builtin/Graphics/IPA/MouthCharts/MouthChart_{code}1.svg")))
            .Select(svg => svg[svg.IndexOf("<clipPath")..]);
        Assert.Distinct(mouths);
    }

    /// <summary>
    /// Each row gives a file, the loudness expected of it and its greatest length in seconds.
    /// </summary>
    [Theory]
    [InlineData("Voice/great.ogg", Sound.SpeechLoudness, 1)]
    [InlineData("Videos/LiveIPA/ae.mp4", Sound.SpeechLoudness, 2.5)]
    [InlineData("Videos/Intro.mp4", 0.1, 3)]
    [InlineData("Sounds/win.ogg", Effect.Loudness, 2)]
    [InlineData("Sounds/whoosh.ogg", Effect.Loudness, 1)]
    public void MediaIsShortAndEvenlyLoud(string file, double loudness, double longest)
    {
        var sound = Course.Decode($"builtin/{file}");
        Assert.InRange(sound.Seconds, 0.2, longest);
        // A fifth either way is allowed: an expected 0.1 accepts 0.08 to 0.12.
        Assert.InRange(sound.Loudness(), loudness * 0.8, loudness * 1.2);
    }

    /// <summary>
    /// Pairs each unit with the name of the level that holds it, since the unit's node alone does
    /// not tell its level and bundle names are made from both.
    /// </summary>
    private static List<(string Level, JsonNode Unit)> UnitsOf(string catalogue) =>
    [
        .. from level in Course.List(catalogue).Items("Levels")
           from unit in level.Items("Units")
           select (level.Text("name"), unit),
    ];

    [Theory]
    [InlineData("Lily")]
    [InlineData("AllPurpose")]
    public void ASpeakerDrawnOnTheStageHasTheHeadOfThatFigureForPortrait(string speaker)
    {
        // The tests run from a build output folder, so the search climbs until a folder contains
        // "assets". The drawing of the figure is read from there, and the portrait from the built
        // course.
        var assets = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(assets.FullName, "assets")))
        {
            assets = assets.Parent!;
        }

        var figure = XElement.Load(Path.Combine(assets.FullName, $"assets/Art/Dialogue/Cast/{speaker}.svg"));
        var portrait = XElement.Load(Course.PathOf($"builtin/HeadPortrait/{speaker}.svg"));
        Assert.Equal("18 0 264 264", portrait.Attribute("viewBox")?.Value);
        // Only child nodes are compared, in order. The attributes of the two root elements stay
        // out of it, because the portrait shows the same drawing through a viewBox of its own.
        Assert.True(figure.Nodes().Zip(portrait.Nodes()).All(pair => XNode.DeepEquals(pair.First, pair.Second)));
    }

    private static void AssertBuiltIn(params string[] files) =>
        Assert.All(files, file => Assert.True(File.Exists(Course.PathOf($"builtin/{file}"))));

    /// <summary>
    /// Expects a clip for each word both as written and in lower case: "The cat, please!" needs
    /// The.ogg and the.ogg, then cat.ogg and please.ogg. Apostrophes are kept, so "Don't" needs
    /// Don't.ogg.
    /// </summary>
    private static void AssertWordClips(Dictionary<string, byte[]> bundle, string sentence)
    {
        foreach (var word in Regex.Replace(sentence, "[,.!?]", "").Split(' '))
        {
            Assert.Contains($"{word}.ogg", bundle);
            Assert.Contains($"{word.ToLower()}.ogg", bundle);
        }
    }

    /// <summary>
    /// Checks one unit or book against its bundle. At least eight words are required, while the
    /// lists of sentences and dialogues may be empty.
    /// </summary>
    private void AssertMedia(
        Dictionary<string, byte[]> bundle, List<string> wordIds, List<string> sentenceIds, List<string> dialogueIds)
    {
        Assert.True(wordIds.Count >= 8);
        foreach (var word in wordIds)
        {
            // The indexer throws for a word that the master list lacks. The pattern wants at least
            // one character between the slashes.
            Assert.Matches("^/.+/$", words[word].Text("IPA"));
            Assert.Contains($"{word}.svg", bundle);
            Assert.Contains($"{word}.ogg", bundle);
            // A word's clip has to be in the common word bundle as well as in the unit's own.
            Assert.Contains($"{word}.ogg", wordBundle);
        }

        foreach (var id in sentenceIds)
        {
            Assert.Contains($"{id}.ogg", bundle);
            AssertWordClips(wordBundle, sentences[id]);
        }

        foreach (var id in dialogueIds)
        {
            foreach (var (index, line) in dialogues[id].Items("lines").Index())
            {
                Assert.Contains($"{id[..8]}{int.Parse(id[8..]) + index:00}.ogg", bundle);
                // A line stores its speaker as an index into the dialogue's list of speakers, so
                // an index out of range throws here.
                AssertBuiltIn($"HeadPortrait/{dialogues[id].Texts("speakers")[(int)line["s"]!]}.svg");
            }
        }
    }
}
