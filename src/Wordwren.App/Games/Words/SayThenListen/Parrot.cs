/*
 * Shows a verdict in a speech bubble and moves the bird to match. Both verdicts are built once
 * inside the bubble, ShowTip picks one of them, and HideTip puts the whole bubble away.
 * WordGameSCtrl decides how long it stays, and hides it early when the child starts another try.
 */
namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>The parrot that listens to each word and says how it went.</summary>
internal sealed class Parrot(Node bird, Node tipTF, Node good, Node tryAgain) : Component
{
    public static Parrot AddTo(Node parent, Point at)
    {
        var node = parent.AddChild("Parrot", at);
        var bird = node.AddEmoji("parrot", Point.Zero, 340).Node;
        var tip = node.AddChild("Tip", (30, 265));
        tip.Hide();
        tip.Add(new EasesIn());
        tip.AddTail((-70, -68), 50, Palette.Cream);
        var bubble = tip.AddSlab("Image", Point.Zero, (450, 140), radius: 60);
        var good = AddVerdict(bubble, "Good", "Good!", right: true);
        return node.Add(new Parrot(bird, tip, good, AddVerdict(bubble, "TryAgain", "Try again!", right: false)));
    }

    /// <summary>
    /// Both verdicts are set on each call, since the last one is still selected inside the hidden
    /// bubble. The bird hops three times for a good reading and shakes for a poor one.
    /// </summary>
    public void ShowTip(bool isGood)
    {
        (good.Shown, tryAgain.Shown) = (isGood, !isGood);
        tipTF.Show();
        _ = isGood ? bird.Hop(times: 3) : bird.Shake();
    }

    public void HideTip() => tipTF.Hide();

    private static Node AddVerdict(Node bubble, string name, string text, bool right)
    {
        var verdict = bubble.AddGroup(name);
        verdict.AddMark(right, (-155, 2));
        verdict.AddLabel("Text", text, (50, 0), (300, 90), TextSize.Title);
        return verdict;
    }
}
