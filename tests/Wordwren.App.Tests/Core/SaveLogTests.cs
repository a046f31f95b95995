/*
 * Starts SaveLog on a blank rig and checks what reaches the log files on disk, where a call to
 * game.Step lets queued entries through and Install decides whether old text survives.
 */
namespace Wordwren.App.Tests.Core;

public class SaveLogTests
{
    private static string WeekLog => Path.Join(Constants.SavePath, "Orvolog.txt");

    [Fact]
    public void ErrorsAndMarkedLinesOfAnyThreadAreWrittenOneAFrameEvenOnAFirstStart()
    {
        using var game = Rig.Blank();
        SaveLog.Install();
        Log.Warning("a warning");
        Log.Info("a plain line");
        Log.Info("[MSG]:marked");
        Background.Run(() => Log.Error("from a worker"));
        Background.WaitUntilIdle();

        // One frame writes one entry. The marked line comes out first, so neither the warning nor
        // the plain line was queued ahead of it.
        game.Step();
        Assert.EndsWith("[MSG]:marked\n", File.ReadAllText(WeekLog));
        game.Step(5);
        Assert.Equal(3, File.ReadLines(WeekLog).Count(line => line.StartsWith("---------")));
        Assert.Contains("[MSG]:from a worker", File.ReadAllText(WeekLog));
        Assert.Contains("a plain line", File.ReadAllText(Path.Join(Constants.SavePath, "output.txt")));
    }

    /// <summary>
    /// 191 hours is 7 days 23 hours and is kept; 192 is exactly 8 days and is emptied. Null writes
    /// "some day", which cannot be read as a date.
    /// </summary>
    [Theory]
    [InlineData(191, true)]
    [InlineData(192, false)]
    [InlineData(null, false)]
    public void ALogIsEmptiedFromItsEighthDayOrWhenItsAgeIsUnreadable(int? hoursOld, bool kept)
    {
        using var game = Rig.Blank();
        var date = hoursOld is { } hours ? $"{Clock.Now.AddHours(-hours):G}" : "some day";
        SafeFile.Write(WeekLog, $"\r\n\r\n---------{date}\nan old entry\n");

        SaveLog.Install();
        Assert.Equal(kept, File.ReadAllText(WeekLog).Contains("an old entry"));
    }
}
