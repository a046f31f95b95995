namespace Wordwren.App.Practice;

/// <summary>
/// The curtain of a scene: two wings and a valance. It starts closed and slides for as long as its sound lasts.
/// </summary>
internal sealed class PurdahCtrl(Node top, Node left, Node right, Node margins) : Component
{
    private const float WingWidth = Stage.Width / 2;
    private const float ValanceHeight = 200;

    private static readonly Color Cloth = Color.Hex(0xD8434E);

    private readonly AudioClip? sound = Sounds.Effect("curtain");

    public static PurdahCtrl AddTo(Scene scene)
    {
        var root = scene.Layer("Purdah");
        root.CatchesPointer = true;
        var left = AddCloth(root, "wing", (-WingWidth / 2, 0), (WingWidth, Stage.Height));
        var right = AddCloth(root, "wing", (WingWidth / 2, 0), (WingWidth, Stage.Height));
        var top = AddCloth(root, "valance", (0, (Stage.Height - ValanceHeight) / 2), (Stage.Width, ValanceHeight));

        // A window of another shape than the stage's has margins, which fade to the cloth's colour.
        var margins = root.AddChild("Margins").Add(new Box { Color = Cloth, Bleeds = true }).Node;
        return root.Add(new PurdahCtrl(top, left, right, margins));
    }

    public void Open(Action? action) => Slide(opening: 1).Then(Hide).Then(action);

    public void Close(Action? action)
    {
        Log.Info("关闭帷幕");
        Show();
        Slide(opening: 0).Then(action);
    }

    private static Node AddCloth(Node root, string name, Point at, Point size)
    {
        var cloth = root.AddImage(name, Art.Drawing("Frame/" + name), at, size);
        cloth.Fit = Fit.Stretch;
        return cloth.Node;
    }

    private Tween Slide(float opening)
    {
        var seconds = sound?.Length ?? 1;
        Mixer.Play(sound);
        Array.ForEach([top, left, right, margins], Tweens.StopTweens);
        margins.FadeTo(1 - opening, seconds);
        top.MoveY(((Stage.Height - ValanceHeight) / 2) + (opening * ValanceHeight), seconds).With(Ease.InOut);
        left.MoveX(-WingWidth * (0.5f + opening), seconds).With(Ease.InOut);
        return right.MoveX(WingWidth * (0.5f + opening), seconds).With(Ease.InOut);
    }
}
