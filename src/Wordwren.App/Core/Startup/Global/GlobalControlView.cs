/*
 * Builds the nodes that GlobalControl works with and hands them over through its required
 * properties. The overlay, toast and quit tip are hidden as they are built, and GlobalControl or
 * the component on the node shows them later. Positions are offsets from the parent, and two small
 * components keep the toast sized and animated.
 */
namespace Wordwren.App.Core;

/// <summary>What lies over every scene: the loading overlay, the shared dialog, the toast and the quit tip.</summary>
internal static class GlobalControlView
{
    public static GlobalControl AddTo(Node parent)
    {
        var root = parent.AddGroup("GlobalControl");
        // The initialisers run from top to bottom, which sets the order of the child nodes. Later
        // ones lie over earlier ones, so moving a line here changes what covers what.
        return root.Add(new GlobalControl
        {
            LoadingBar = AddLoadingOverlay(root),
            _Hint = AddDialog(root),
            lowHint = AddToast(root),
            quitTipRect = AddQuitTip(root),
            _Bg_Audio = root.AddChild("Music").Add(new AudioSource { Loop = true }),
            Effect_Audio = root.AddChild("Effects").Add(new AudioSource()),
        });
    }

    private static Node AddLoadingOverlay(Node parent)
    {
        var overlay = parent.AddScrim("GlobalLoading");
        overlay.Hide();
        var slab = overlay.AddSlab("Slab", Point.Zero, (440, 380), radius: 52);
        slab.AddWren((0, 50), 210);
        slab.AddLabel("Text", "加载中 ...", (0, -115), (380, 70), TextSize.Button);
        return overlay;
    }

    private static ADHint AddDialog(Node parent)
    {
        var (root, body) = parent.AddDialog("ADHint", (1040, 500));
        body.AddWren((-370, 338), 200);
        // Groups the download parts so that ADHint.Open can switch them together; it shows them
        // for a download and hides them for a plain message.
        var downBar = body.AddGroup("DownBar");
        downBar.Hide();
        downBar.AddEmoji("books", (0, 135), 150);
        // The captions and x positions given here are only starting values. SetHint puts the
        // buttons at 200 and -200 when both are offered, and a lone one at 0.
        return root.Add(new ADHint
        {
            _Hint = body.AddLabel("Message", "", (0, 70), (920, 270), TextSize.Title),
            _NoBtn = body.AddButton("NoBtn", "", (-200, -150), Palette.Navigate),
            _YesBtn = body.AddButton("YesBtn", "", (200, -150), Palette.Act),
            downBar = downBar,
            DownHint = downBar.AddLabel("DownHint", "", (0, -20), (920, 120)),
            Plan = downBar.AddProgressBar("Plan", (0, -140), (820, 52)),
        });
    }

    private static BtnsEasyFunc AddToast(Node parent)
    {
        // The size starts at zero because HugsText sets it from the text at layout.
        var pill = parent.AddBox("Toast", (0, -474), Point.Zero, Palette.Night, Basics.Round);
        pill.Hide();
        (pill.BorderColor, pill.BorderWidth) = (Palette.Cream, 4);
        var text = pill.Node.AddLabel("Text", "", Point.Zero, (1600, 84), color: Color.White);
        text.Truncates = true;
        pill.Node.Add(new HugsText(text));
        pill.Node.Add(new EasesIn());
        // UpdateShow restarts the four seconds with each message, and the component hides the node
        // when they run out.
        return pill.Node.Add(new BtnsEasyFunc { IsAutoClose = true });
    }

    private static Node AddQuitTip(Node parent)
    {
        var tip = parent.AddBox("QuitTip", (0, -350), (560, 100), Palette.Night, Basics.Round).Node;
        tip.Hide();
        tip.AddIcon(Icon.Exit, (-205, 0), 52, Palette.Star);
        tip.AddLabel("Text", "再按一次退出游戏", (36, 0), (400, 70), color: Color.White);
        return tip;
    }

    /// <summary>Keeps a pill as wide as what it says.</summary>
    private sealed class HugsText(Label text) : Component
    {
        /// <summary>
        /// The extra 120 is room for the rounded ends: text 400 wide gives a pill of 520.
        /// </summary>
        protected override void OnLayout() => Node.Size = (text.TextSize.X + 120, 96);
    }
}
