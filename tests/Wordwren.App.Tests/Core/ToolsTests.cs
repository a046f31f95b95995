/*
 * Tries the helpers in Tools one by one with values at their limits: reading time, clock texts,
 * ring charts, dice throws and unzipping. Only the tests that touch the stage, random numbers or
 * files open a blank rig.
 */
using ICSharpCode.SharpZipLib.Zip;

namespace Wordwren.App.Tests.Core;

public class ToolsTests
{
    /// <summary>
    /// The same 45 words get 39 seconds as a sentence, which is its limit, but 45 as a paragraph,
    /// whose limit is 179.
    /// </summary>
    [Theory]
    [InlineData("12", 2, false, 4)]
    [InlineData("word", 45, false, 39)]
    [InlineData("word", 45, true, 45)]
    [InlineData("word", 200, true, 179)]
    public void ReadingTimeFollowsTheWordsUpToTheLimitOfItsKind(string word, int count, bool paragraph, float seconds) =>
        Assert.Equal(seconds, Tools.GetRecordTime(string.Join(' ', Enumerable.Repeat(word, count)), paragraph));

    /// <summary>
    /// A third part counts as hundredths and the result is cut to whole seconds: 0:03:250 is 3 +
    /// 2.5, read as 5. A text without a colon gives 0.
    /// </summary>
    [Theory]
    [InlineData("2:30", 150)]
    [InlineData("0:10:99", 10)]
    [InlineData("0:03:250", 5)]
    [InlineData("15", 0)]
    [InlineData("", 0)]
    public void AClockTextReadsAsWholeSeconds(string text, float seconds) =>
        Assert.Equal(seconds, Tools.GetTime(text));

    /// <summary>
    /// A score on a boundary belongs to the higher quarter: 25 of 100 fills 90 degrees in slot 1,
    /// not slot 0. Slot 7 takes the rest of the circle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(25, 1, 90)]
    [InlineData(90, 3, 324)]
    [InlineData(100, 4, 360)]
    public void ARingTakesTheColourOfTheQuarterThatItReaches(float score, int slot, float degrees)
    {
        using var game = Rig.Blank();
        var ring = new RingChart();
        Tools.SetPieChart(ring, score, 100);
        Assert.Equal((degrees, 360 - degrees), (ring.Values[slot], ring.Values[7]));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(99)]
    public void DiceThrowsReachTheGoalWhereTheyCan(int goal)
    {
        using var game = Rig.Blank();
        var throws = Tools.Rand(5, goal, 6);
        Assert.All(throws, pips => Assert.InRange(pips, 1, 6));
        // Five dice reach 30 at most, so a goal of 99 is held to 30.
        Assert.InRange(throws.Sum(), Math.Min(goal, 30), 30);
    }

    [Theory]
    [InlineData("unit/a.txt", "key", true)]
    [InlineData("unit/a.txt", "wrong", false)]
    [InlineData("../a.txt", "key", false)]
    public void UnzippingNeedsThePasswordAndStaysInItsFolder(string entry, string password, bool unpacked)
    {
        using var game = Rig.Blank();
        var zip = Path.Join(game.DataFolder, "pack.zip");
        using (var writer = new ZipOutputStream(File.Create(zip)) { Password = "key", NameTransform = null })
        {
            writer.PutNextEntry(new ZipEntry(entry));
            writer.Write("hello"u8);
        }

        Assert.Equal(unpacked, Tools.UnzipFile(zip, Path.Join(game.DataFolder, "out"), password));
        // The search covers the whole data folder, so a file that landed beside "out" would be
        // found too.
        var written = Directory.GetFiles(game.DataFolder, "a.txt", SearchOption.AllDirectories);
        Assert.Equal(unpacked ? ["hello"] : [], written.Select(File.ReadAllText));
    }
}
