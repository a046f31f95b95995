namespace Wordwren.App.Games.Words.Balloons;

/// <summary>A balloon with a word. It drifts, rests and sets off anew, turning back at the edges of its sky.</summary>
internal sealed class BalloonMove : Component
{
    public static readonly Rect Bounds = Rect.FromEdges(-500, -300, 800, 300);

    private const float RiseHeight = 80;
    private const float RiseSeconds = 0.5f;

    public required Label wordText;
    public required PointerArea pointer;

    /// <summary>Units a frame.</summary>
    private float vel_x;
    private float vel_y;
    private float moveTime;
    private float stopTime;
    private float elapsed;
    private bool isAdrift;

    public string word => wordText.Text;

    public static BalloonMove AddTo(Node parent, Point at, Color color)
    {
        var balloon = parent.AddChild("Balloon", at, (300, 340));
        balloon.Hide();
        balloon.Add(new EasesIn());
        balloon.AddImage("Skin", Art.Drawing("Balloons/balloon"), (0, -70), (300, 480)).Tint = color;
        balloon.AddImage("Shine", Art.Drawing("Balloons/shine"), (-70, 100), (90, 90));
        return balloon.Add(new BalloonMove
        {
            wordText = balloon.AddLabel("Word", "", (0, 10), (276, 90), 64),
            pointer = balloon.Add(new PointerArea()),
        });
    }

    public void Rise(string carried)
    {
        wordText.Text = carried;
        Show();
        Change();
        Node.MoveY(Node.Y + RiseHeight, RiseSeconds).Then(() => isAdrift = true);
    }

    /// <summary>Stops for good, at the front and clear of the record panel.</summary>
    public void Catch()
    {
        Node.StopTweens();
        (isAdrift, Node.Scale) = (false, 1);
        Node.BringToFront();
        Node.Sparkle(reach: 240);
        Node.AddMark(right: true, (110, 130));
        Node.MoveTo((0, Bounds.Top), 1);
    }

    /// <summary>Draws a new motion.</summary>
    public void Change() =>
        (stopTime, moveTime, vel_x, vel_y, elapsed) = (Rng.Range(1, 5), Rng.Range(1, 20), Rng.Range(1, 10), Rng.Range(1, 10), 0);

    /// <summary>Turns back at a bound, and stays on it for this frame.</summary>
    public void Check()
    {
        Point inside = (Math.Clamp(Node.X, Bounds.Left, Bounds.Right), Math.Clamp(Node.Y, Bounds.Bottom, Bounds.Top));
        vel_x *= inside.X == Node.X ? 1 : -1;
        vel_y *= inside.Y == Node.Y ? 1 : -1;
        Node.Position = inside;
    }

    protected override void OnFrame()
    {
        if (!isAdrift)
        {
            return;
        }

        elapsed += Clock.DeltaTime;
        if (elapsed < moveTime)
        {
            Node.Position += new Point(vel_x, vel_y) * Clock.Frames;
            Check();
        }
        else if (elapsed > moveTime + stopTime)
        {
            Change();
        }
    }
}
