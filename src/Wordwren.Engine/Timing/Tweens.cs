/*
 * Turns a target value into a tween that waits in a shared list until Step advances it. The
 * methods pass Start a function that reads the node's present value and returns a setter for the
 * eased progress. The tween calls that function once, when its delay is over, so a delayed tween
 * sets out from wherever the node is by then. Stopped and finished tweens leave the list at the
 * end of Step.
 */
namespace Wordwren.Engine.Timing;

/// <summary>Starts tweens on nodes and steps them once a frame.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> apply) => Start(node, seconds, () => apply);

    public static Tween MoveTo(this Node node, Point to, float seconds) =>
        Between(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveToStage(this Node node, Point to, float seconds) =>
        Between(node, () => node.StagePosition, to, seconds, value => node.StagePosition = value);

    public static Tween MoveX(this Node node, float to, float seconds) =>
        Between(node, () => node.X, to, seconds, value => node.X = value);

    public static Tween MoveY(this Node node, float to, float seconds) =>
        Between(node, () => node.Y, to, seconds, value => node.Y = value);

    /// <summary>Moves in an arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Point to, float height, float seconds) => Start(node, seconds, () =>
    {
        var from = node.Position;
        // The added height is 0 at both ends and greatest halfway: for a height of 50 it is 37.5
        // at t = 0.25 and 50 at t = 0.5. Linear replaces the default Ease.Out, which would rush
        // the rise and drag out the fall.
        return t => node.Position = Point.Lerp(from, to, t) + (0, 4 * height * t * (1 - t));
    }).With(Ease.Linear);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.StretchTo((to, to), seconds);

    public static Tween StretchTo(this Node node, Point to, float seconds) =>
        Between(node, () => node.Stretch, to, seconds, value => node.Stretch = value);

    /// <summary>
    /// Interpolates the plain number, not the shorter turn: from 350 to 10 it goes back through 340
    /// degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Between(node, () => node.Angle, degrees, seconds, value => node.Angle = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, () => node.Alpha, alpha, seconds, value => node.Alpha = value);

    /// <summary>Tweens any number from its value at the start.</summary>
    public static Tween Between(this Node node, Func<float> get, float to, float seconds, Action<float> set) =>
        Start(node, seconds, () =>
        {
            var from = get();
            // Lerp does not clamp, so Ease.OutBack can overshoot: halfway through, its progress is
            // 1.0875, which takes a change from 0 to 100 to 108.75.
            return t => set(float.Lerp(from, to, t));
        });

    /// <summary>Tweens a colour from its value at the start.</summary>
    public static Tween Between(this Node node, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Start(node, seconds, () =>
        {
            var from = get();
            return t => set(Color.Lerp(from, to, t));
        });

    public static void StopTweens(this Node node)
    {
        // Only marks the tweens, so it can be called from a setter or completion during Step.
        // Their completions do not run.
        foreach (var tween in Running)
        {
            if (tween.Target == node)
            {
                tween.Stop();
            }
        }
    }

    internal static void Step()
    {
        // Tweens started by a completion begin with the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Step();
        }

        // Removing inside the loop would shift the indexes and skip tweens.
        Running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => Running.Clear();

    private static Tween Between(Node node, Func<Point> get, Point to, float seconds, Action<Point> set) =>
        Start(node, seconds, () =>
        {
            var from = get();
            // A tween that ends on a forward pass finishes with exactly 1, so the node lands on
            // the given point itself, free of rounding.
            return t => set(t == 1 ? to : Point.Lerp(from, to, t));
        });

    /// <summary>
    /// Nothing is read or applied yet, so the caller can still chain With, Delay or Loop onto the
    /// result.
    /// </summary>
    private static Tween Start(Node node, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(node, seconds, begin);
        Running.Add(tween);
        return tween;
    }
}
