namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>Lets a node wander for a few seconds, bouncing off the edges of its range. It rests until it is started.</summary>
internal sealed class AIRandMove : Component
{
    public static readonly Rect Range = Rect.FromEdges(-1280, -300, 1500, 300);

    private const int SpeedStep = 3;

    private float moveTime;
    private float timeCounter1;

    /// <summary>In units a frame, along the node's own axes.</summary>
    private float vel_x, vel_y;

    public bool isStartMove { get; private set; }

    public void StartMove()
    {
        moveTime = Rng.Range(1, 10);
        (vel_x, vel_y) = (SpeedStep * Rng.Range(-3, 3), SpeedStep * Rng.Range(-3, 3));
        isStartMove = true;
    }

    public void StopMove() => isStartMove = false;

    protected override void OnFrame()
    {
        if (!isStartMove)
        {
            return;
        }

        timeCounter1 += Clock.DeltaTime;
        if (timeCounter1 >= moveTime)
        {
            StopMove();
            return;
        }

        (vel_x, vel_y) = (Slowed(vel_x), Slowed(vel_y));
        var to = Node.Position + ((Point.Polar(Node.Angle, vel_x) + Point.Polar(Node.Angle + 90, vel_y)) * Clock.Frames);
        Node.Position = (Math.Clamp(to.X, Range.Left, Range.Right), Math.Clamp(to.Y, Range.Bottom, Range.Top));
        (vel_x, vel_y) = (Node.X == to.X ? vel_x : -vel_x, Node.Y == to.Y ? vel_y : -vel_y);
    }

    private static float Slowed(float velocity) => velocity < 0 ? velocity : velocity - Clock.DeltaTime;
}
