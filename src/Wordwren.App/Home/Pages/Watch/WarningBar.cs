namespace Wordwren.App.Home;

/// <summary>The titled warning dialog that can come up over any scene.</summary>
internal sealed class WarningBar : Component
{
    public const string Warning = "Warning";

    private const float ButtonY = -160;
    private const float ButtonSpread = 200;

    public static WarningBar Get => field = field.OrNull() ?? AddTo(Stage.Persistent, "OverBar");

    public required Label Head { get; init; }

    public required Label Hint { get; init; }

    public required Button ConBtn { get; init; }

    public required Button CancelBtn { get; init; }

    public required Button RetryBtn { get; init; }

    /// <summary>A dialog of its own, for a message that no other may replace.</summary>
    public static WarningBar AddTo(Node parent, string name)
    {
        var (root, body) = parent.AddDialog(name, (1180, 540));
        body.AddWren((-410, 50), 230);
        return root.Add(new WarningBar
        {
            Head = body.AddTitle("", (0, 270), width: 720),
            Hint = body.AddLabel("Hint", "", (130, 55), (780, 260), TextSize.Button),
            ConBtn = body.AddButton("ConBtn", "Continue", (0, ButtonY), Palette.Act, size: (400, 112)),
            CancelBtn = body.AddButton("NoBtn", "", (0, ButtonY), Palette.Navigate),
            RetryBtn = body.AddButton("YesBtn", "", (0, ButtonY), Palette.Act),
        });
    }

    /// <summary>Offers each choice that has an action. Either closes the dialog.</summary>
    public void Ask(string title, string message, (string Label, Action? Action) left, (string Label, Action? Action) right)
    {
        var spread = left.Action is not null && right.Action is not null ? ButtonSpread : 0;
        Offer(CancelBtn, left, -spread);
        Offer(RetryBtn, right, spread);
        ConBtn.Hide();
        (Head.Text, Hint.Text) = (title, message);
        Node.BringToFront();
        Show();
    }

    /// <summary>A warning with one button, which leaves the dialog to its handler.</summary>
    public void Announce(string message, Action onButton)
    {
        CancelBtn.Hide();
        RetryBtn.Hide();
        ConBtn.Show();
        ConBtn.SetHandler(onButton);
        (Head.Text, Hint.Text) = (Warning, message);
        Node.BringToFront();
        Show();
    }

    private void Offer(Button button, (string Label, Action? Action) choice, float x)
    {
        (button.Shown, button.Caption, button.Node.X) = (choice.Action is not null, choice.Label, x);
        button.SetHandler(() =>
        {
            Hide();
            choice.Action?.Invoke();
        });
    }
}
