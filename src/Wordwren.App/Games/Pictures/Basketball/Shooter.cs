namespace Wordwren.App.Games.Pictures.Basketball;

/// <summary>The panda who calls out each word and throws the ball.</summary>
internal sealed class Shooter(Node ball, Button playButton) : Component
{
    public const float BallSize = 116;

    /// <summary>Low enough for the ball to pass under the words.</summary>
    private const float ArcHeight = 110;

    private static readonly Point InHand = (150, 150);

    public Button playButton { get; } = playButton;

    public static Shooter AddTo(Node parent, Point at)
    {
        var node = parent.AddChild("Shooter", at);
        node.AddImage("Body", Art.Drawing("Basketball/player"), (20, -30), (340, 320));
        node.AddEmoji("panda", (0, 115), 190);
        var bubble = node.AddChild("Bubble", (-290, 110));
        bubble.AddTail((112, -10), 50, Palette.Cream);
        bubble.AddSlab("Slab", Point.Zero, (240, 200), radius: 70);
        var play = bubble.AddRoundButton("Play", Icon.Speaker, (0, 4), Palette.Act, size: 140);
        return node.Add(new Shooter(node.AddEmoji("basketball", InHand, BallSize).Node, play));
    }

    public void CallOut() => playButton.Node.Pop();

    /// <summary>Takes aim, and sends the ball in an arc to a point of the stage.</summary>
    public IEnumerable<Wait> Throw(Point to)
    {
        yield return ball.MoveTo(InHand - (0, 30), 0.3f);
        Sounds.Play("whoosh");
        ball.RotateTo(ball.Angle + 360, 0.5f);
        yield return ball.JumpTo(Node.FromStage(to), ArcHeight, 0.5f);
        ball.Hide();
    }

    public void TakeBall()
    {
        ball.Position = InHand;
        ball.Show();
        ball.Pop();
    }
}
