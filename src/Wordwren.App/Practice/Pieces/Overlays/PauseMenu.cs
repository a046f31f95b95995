namespace Wordwren.App.Practice;

/// <summary>The small menu of a paused lesson or chat: go on, leave, or hear the explanation again.</summary>
internal sealed record PauseMenu(Node Root, Button continueButton, Button quitButton, Button playExplainButton)
{
    /// <summary>The menu lies over everything else in the scene, wherever its bar stands.</summary>
    public static PauseMenu AddTo(Node parent)
    {
        var (root, body) = parent.AddDialog("PauseMenu", (900, 560), "休息一下");
        body.AddWren((0, 60), 240);
        body.AddEmoji("zzz", (150, 140), 90);
        var buttons = body.AddChild("Buttons", (0, -160), (820, Buttons.Height));
        buttons.Add(new StackLayout(Axis.Horizontal, spacing: 32));
        var quit = buttons.AddButton("Quit", "退出", Point.Zero, Palette.Navigate, size: (280, Buttons.Height));
        var explain = buttons.AddRoundButton("PlayExplain", Icon.Speaker, Point.Zero, Palette.Title);
        explain.Hide();
        return new PauseMenu(root, buttons.AddButton("Continue", "继续", Point.Zero, Palette.Act), quit, explain);
    }

    public void SetOpen(bool open)
    {
        if (open)
        {
            Root.SetParent(Stage.Scene.Layer("PasueCanvas"));
        }

        Root.Shown = open;
    }
}
