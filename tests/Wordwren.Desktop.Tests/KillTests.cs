namespace Wordwren.Desktop.Tests;

public class KillTests
{
    [Fact]
    public void AfterAFewKillsNothingAcknowledgedIsLostAndTheWindowOpens()
    {
        using var trial = new KillTrial(seed: 1);
        trial.Run(kills: 3);
        Assert.True(trial.Acknowledged >= 1);

        using var window = new RealWindow([], dataFolder: trial.DataFolder);
        Assert.Contains("new_ver", window.WaitForLog("版本信息"));
    }
}
