/*
 * Carries the ladybird to a leaf by flight or by jump, both through SetOff, which makes her the
 * target's child without shifting her on screen. The tween then runs to the target's own origin.
 */
namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>The ladybird. She becomes a child of the leaf that she goes to, and so slides on with it.</summary>
internal sealed class LadybirdCtrl(Image body) : Component
{
    private const float TravelSeconds = 2;

    private readonly Picture? idleSprite = body.Picture;
    private readonly Picture? flySprite = Art.Drawing("Ladybird/flying");
    private readonly AudioClip? audioClip = Sounds.Effect("ladybird-wings");

    public static LadybirdCtrl AddTo(Node leaf)
    {
        var node = leaf.AddChild("Ladybird");
        return node.Add(new LadybirdCtrl(node.AddImage("Body", Art.Drawing("Ladybird/resting"), (0, 66), (260, 240))));
    }

    public Tween Move(Node target)
    {
        SetOff(target);
        body.Picture = flySprite;
        return Node.MoveTo(Point.Zero, TravelSeconds).With(Ease.InOut).Then(() => body.Picture = idleSprite);
    }

    public Tween Jump(Node target)
    {
        SetOff(target);
        // Read after SetOff, so Node.Y is relative to the target: going from the leaf at -40 to
        // the one at 250 gives -290, and the figure is 250 + 50 = 300.
        return Node.JumpTo(Point.Zero, MathF.Max(0, MathF.Max(target.Y, Node.Y)) + 50, TravelSeconds);
    }

    private void SetOff(Node target)
    {
        Node.SetParent(target, keepPlace: true);
        Mixer.Play(audioClip);
    }
}
