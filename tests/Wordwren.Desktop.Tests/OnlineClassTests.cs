namespace Wordwren.Desktop.Tests;

public class OnlineClassTests
{
    [Fact]
    public void TheOnlineSceneComesWithATeacherWhoTakesThePupilToAGame()
    {
        const int tries = 40;
        Point classes = (0, 305), firstClass = (0, 67);
        using var window = new RealWindow(["--scene", "OnLine_Android"]);
        window.WaitForLog("房间列表已刷新");

        // The teacher signs in beside the pupil, so the class may be listed a moment later.
        Assert.Contains(Enumerable.Range(0, tries), _ =>
        {
            window.Click(classes);
            window.Click(firstClass);
            return window.TryWaitForLog("请求加入班级", TimeSpan.FromSeconds(2)) is not null;
        });

        var selection = window.WaitForLog("\"StateCode\":2");
        Assert.All(["demo", "script-pupil1", "script-pupil2"], account => Assert.Contains(account, selection));
    }
}
