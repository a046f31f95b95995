namespace Wordwren.App.Games.Words.FindWrongWord;

/// <summary>The detective's glass, which flies to each tapped word and back. Its node is the middle of the lens.</summary>
internal sealed class MagnifyingGlass(Point rest, Node detective) : Component
{
    public static MagnifyingGlass AddTo(Node parent, Point rest, Node detective)
    {
        var lens = parent.AddChild("Glass", rest);
        lens.AddImage("Picture", Art.Drawing("FindWrongWord/glass"), (45, -45), (260, 260));
        return lens.Add(new MagnifyingGlass(rest, detective));
    }

    public void Inspect(Point word, bool found)
    {
        StopRoutines();
        Node.StopTweens();
        Run(Fly(word, found));
    }

    private IEnumerable<Wait> Fly(Point word, bool found)
    {
        yield return Node.MoveToStage(word, 0.2f);
        if (found)
        {
            Sounds.Play("right");
            Node.Sparkle();
            detective.Hop();
        }

        yield return Wait.Seconds(0.6f);
        Node.MoveTo(rest, 0.4f).With(Ease.InOut);
    }
}
