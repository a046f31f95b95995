/*
 * Builds the prize page on the Stall backdrop, with three large buttons side by side. AddTo
 * creates the page and calls AddPrize for each button, passing the handler that runs on a tap. The
 * handlers reach the scene manager and page manager at tap time, so the page can be built before
 * those exist.
 */
namespace Wordwren.App.Home.House;

/// <summary>The page shell's prize page: a fairground stall with stickers, puzzles and eggs.</summary>
internal static class PrizePanelCtrl
{
    public static readonly Backdrop Stall = new(
        "House/prize-stall",
        new("teddy-bear", (-830, -175), 210),
        new("balloon", (-850, 90), 190),
        new("wrapped-gift", (840, -190), 170),
        new("trophy", (850, 60), 150));

    public static Node AddTo(Node parent)
    {
        var page = parent.AddPage("PrizePanel", Stall, "奖品");
        // Cards are 410 wide and their centres 470 apart, which leaves gaps of 60.
        AddPrize(page, "Stickers", "house-with-garden", "贴纸小屋", -470, OnStickersButtonClicked);
        AddPrize(page, "Puzzles", "puzzle-piece", "拼图", 0, OnPuzzlesButtonClicked);
        AddPrize(page, "Eggs", "hatching-chick", "彩蛋", 470, OnEggsButtonClicked);
        return page;
    }

    private static void OnStickersButtonClicked()
    {
        Sounds.Play("click");
        ZVSceneManager.Get.LoadHouse();
    }

    private static void OnPuzzlesButtonClicked()
    {
        Sounds.Play("click");
        PageManager.Get!.jigsawPanel.Show();
    }

    private static void OnEggsButtonClicked() => Sounds.Play("click");

    private static void AddPrize(Node page, string name, string emoji, string caption, float x, Action onClick)
    {
        // Glow, emoji and caption go on the button's face, in drawing order, so the round glow
        // lies behind the emoji.
        var face = page.AddSlabButton(name, (x, -34), (410, 460), Palette.Cream, onClick, radius: 48).Face();
        face.AddBox("Glow", (0, 48), (310, 310), Palette.Star.Lighter(0.55f), Basics.Round);
        face.AddEmoji(emoji, (0, 52), 230);
        face.AddLabel("Text", caption, (0, -164), (360, 76), TextSize.Title);
    }
}
