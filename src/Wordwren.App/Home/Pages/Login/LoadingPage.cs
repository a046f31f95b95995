/*
 * Builds the loading page from the login page's street and bus, and ties the bus to the progress
 * bar that LoadingPanel fills.
 */
namespace Wordwren.App.Home;

/// <summary>The bus drives to school while the lessons are fetched.</summary>
internal static class LoadingPage
{
    public static Node AddTo(Node parent)
    {
        var page = parent.AddPage("LoadingPanel", LoginPage.Street);
        var bus = LoginPage.AddBus(page, (0, -200));
        var sign = page.AddSlab("Sign", (0, 360), (1100, 210), radius: 52);
        var bar = sign.AddProgressBar("Progress", (0, -48), (960, 48));
        page.Add(new LoadingPanel { status = sign.AddLabel("Status", "", (0, 40), (1020, 70), TextSize.Button), progress = bar });
        bus.Add(new FollowsBar(bar));
        return page;
    }

    private sealed class FollowsBar(Box bar) : Component
    {
        /// <summary>
        /// Fill 0 puts the bus at x = -470, where the login page parks it, 0.5 at -120 and 1 at
        /// 230.
        /// </summary>
        protected override void OnLayout() => Node.X = -470 + (bar.Fill * 700);
    }
}
