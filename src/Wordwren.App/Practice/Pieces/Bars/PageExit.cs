namespace Wordwren.App.Practice;

/// <summary>The flag button by which the child leaves a lesson game, and the picture that says that all is done.</summary>
internal sealed class PageExit(Button button, Node halo, Node? endImageObj) : Component
{
    private const float GrownScale = 1.5f;

    /// <summary>The button takes the bottom right corner.</summary>
    /// <param name="trophyAt">Where the end picture stands, in a game that has one.</param>
    public static PageExit AddTo(Node parent, Point? trophyAt)
    {
        var end = trophyAt is { } at ? AddEndImage(parent, at) : null;
        var corner = parent.AddChild("ExitPanel", (830, -420));
        var halo = corner.AddBox("Halo", (0, -4), (150, 150), Color.White.WithAlpha(0.55f), Basics.Round).Node;
        halo.Hide();
        return corner.Add(new PageExit(corner.AddRoundButton("Exit", Icon.Flag, Point.Zero, Palette.Go, size: 112), halo, end));
    }

    /// <summary>The button works once, so that a page is paid once.</summary>
    public void SetHandler(Action leave) => button.SetHandler(() =>
    {
        button.Interactable = false;
        leave();
    });

    /// <summary>Shows the end picture and makes leaving the next thing to do.</summary>
    public void Celebrate()
    {
        Show();
        halo.Show();
        endImageObj?.Show();
        Sounds.Play("win");
        Effects.Confetti();
        Node.ScaleTo(GrownScale, 0.3f).With(Ease.OutBack);
        Node.Hop(times: 3);
    }

    private static Node AddEndImage(Node parent, Point at)
    {
        var end = parent.AddSlab("EndImage", at, (580, 400), radius: 52);
        end.Hide();
        end.Add(new EasesIn());
        end.AddEmoji("trophy", (0, 55), 230);
        end.AddEmoji("party-popper", (-190, 30), 120).Node.Stretch = (-1, 1);
        end.AddEmoji("party-popper", (190, 30), 120);
        end.AddLabel("Text", "Well done!", (0, -125), (520, 104), TextSize.Word);
        return end;
    }
}
