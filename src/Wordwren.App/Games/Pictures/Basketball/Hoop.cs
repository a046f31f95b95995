/*
 * Builds one hoop inside a seat and gives BasketballGameCtrl the moves it plays on it. A tap is
 * judged by the hoop's word, a miss highlights the wanted hoop and slides the seats about, and a
 * hit ends with the ball dropping through the net.
 */
namespace Wordwren.App.Games.Pictures.Basketball;

/// <summary>A backboard with a word on it, and its net.</summary>
internal sealed class Hoop : Component
{
    public static readonly Point Cell = (430, 390);

    /// <summary>
    /// Both the end of a throw and the start of this hoop's own ball, so that ball appears where
    /// the shooter's vanishes.
    /// </summary>
    private static readonly Point BallOnRim = (0, -30);

    public required Button button;
    public required Label text;
    public required Node right;
    public required Node wrong;
    public required Node ball;

    /// <summary>
    /// AddTo names the node after the word, so renaming the node would change which tap counts as
    /// right.
    /// </summary>
    public string Word => Node.Name;

    public Point Place => Seat.Position;

    /// <summary>Where on the stage a throw ends.</summary>
    public Point AboveRim => Node.ToStage(BallOnRim);

    /// <summary>
    /// Never null after AddTo, which creates the node as the seat's child.
    /// </summary>
    private Node Seat => Node.Parent!;

    public static Hoop AddTo(Node seat, string word)
    {
        var node = seat.AddChild(word, size: (380, 380));
        var look = node.AddGroup("Look");
        look.AddImage("Board", Art.Drawing("Basketball/board"), Point.Zero, node.Size);
        var text = look.AddLabel("Text", "", (0, 76), (316, 104), 76);
        var ball = look.AddEmoji("basketball", BallOnRim, Shooter.BallSize).Node;
        look.AddImage("Net", Art.Drawing("Basketball/net"), (0, -120), (180, 140));
        var hoop = node.Add(new Hoop
        {
            button = node.MakeButton(swelling: look),
            text = text,
            ball = ball,
            right = node.AddMark(right: true, (165, 150)),
            wrong = node.AddMark(right: false, (165, 150)),
        });
        ball.Shown = hoop.right.Shown = hoop.wrong.Shown = false;
        // The label was created empty; this call first writes the word on it.
        hoop.Highlight(false);
        return hoop;
    }

    public void Highlight(bool on) => text.Text = $"<color={(on ? "#FF1D25" : "#00449B")}>{Word}</color>";

    public Tween SlideTo(Point place) => Seat.MoveTo(place, 0.4f).With(Ease.InOut);

    /// <summary>The ball drops through the net.</summary>
    public Tween Swallow()
    {
        Sounds.Play("right");
        ball.Show();
        ball.Sparkle();
        return ball.MoveY(-230, 0.2f).With(Ease.In);
    }
}
