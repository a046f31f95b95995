namespace Wordwren.App.Tests.Core;

public class SaveLogTests
{
    private static string WeekLog => Path.Join(Constants.SavePath, "Orvolog.txt");

    [Fact]
    public void Errors_and_marked_lines_of_any_thread_are_written_one_a_frame_even_on_a_first_start()
    {
        using var game = Rig.Blank();
        SaveLog.Install();
        Log.Warning("a warning");
        Log.Info("a plain line");
        Log.Info("[MSG]:marked");
        Background.Run(() => Log.Error("from a worker"));
        Background.WaitUntilIdle();

        game.Step();
        Assert.EndsWith("[MSG]:marked\n", File.ReadAllText(WeekLog));
        game.Step(5);
        Assert.Equal(3, File.ReadLines(WeekLog).Count(line => line.StartsWith("---------")));
        Assert.Contains("[MSG]:from a worker", File.ReadAllText(WeekLog));
        Assert.Contains("a plain line", File.ReadAllText(Path.Join(Constants.SavePath, "output.txt")));
    }

    [Theory]
    [InlineData(191, true)]
    [InlineData(192, false)]
    [InlineData(null, false)]
    public void A_log_is_emptied_from_its_eighth_day_or_when_its_age_is_unreadable(int? hoursOld, bool kept)
    {
        using var game = Rig.Blank();
        var date = hoursOld is { } hours ? $"{Clock.Now.AddHours(-hours):G}" : "some day";
        SafeFile.Write(WeekLog, $"\r\n\r\n---------{date}\nan old entry\n");

        SaveLog.Install();
        Assert.Equal(kept, File.ReadAllText(WeekLog).Contains("an old entry"));
    }
}
