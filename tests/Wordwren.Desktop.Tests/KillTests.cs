namespace Wordwren.Desktop.Tests;

public class KillTests
{
    private static readonly Point Begin = (400, -140), LogIn = (430, -240);

    [Fact]
    public void AfterAFewKillsThePupilSignsInAndNothingAcknowledgedIsLost()
    {
        using var trial = new KillTrial(seed: 1);
        trial.Run(kills: 3);

        // The program with its window dies twice too: between two downloads, and as the home scene sends its requests.
        trial.ForgetDownloads(share: 1);
        SignInAndKillAt("成功保存到本地", trial.DataFolder);
        SignInAndKillAt("[scene]-->Main_Android", trial.DataFolder);

        trial.Run(kills: 0);
        Assert.True(trial.Acknowledged >= 2);
    }

    /// <summary>The card holds the password that an earlier life had it remember.</summary>
    private static void SignInAndKillAt(string logLine, string dataFolder)
    {
        using var window = new RealWindow([], dataFolder: dataFolder);
        window.RepeatUntilLog("发起连接！", () =>
        {
            window.Click(Begin);
            window.Click(LogIn);
        });
        window.WaitForLog(logLine);
        window.Game.Kill();
    }
}
