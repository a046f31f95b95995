/*
 * Drives a real window by fixed stage positions from the first screen through signing in, and
 * takes the scene named in the log as the result.
 */
namespace Wordwren.Desktop.Tests;

public class FirstStartTests
{
    [Fact]
    public void AnEmptyDataFolderLeadsThroughTheIntroAndTheLoginToTheHomeScene()
    {
        Point begin = (400, -140), accountField = (430, 100), logIn = (430, -240), agree = (200, -280);
        using var window = new RealWindow([]);
        window.WaitForLog("版本信息");

        ClickAndLetItSettle(window, begin);
        window.Click(accountField);
        window.Type("demo");
        // Tab moves the typing from the account field to the password field.
        window.Press("Tab");
        window.Type("demo1234");
        ClickAndLetItSettle(window, logIn);
        // Agreement is given after the first click on the log-in button, and the second click then
        // signs in.
        window.Click(agree);
        window.Click(logIn);

        Assert.EndsWith("Main_Android", window.WaitForLog("[scene]"));
    }

    /// <summary>The panel that opens eases in, and its controls are not yet where they will be.</summary>
    private static void ClickAndLetItSettle(RealWindow window, Point at)
    {
        window.Click(at);
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }
}
