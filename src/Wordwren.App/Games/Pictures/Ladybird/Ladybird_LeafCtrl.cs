namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>A leaf with a word, named after it.</summary>
internal sealed class Ladybird_LeafCtrl : Component
{
    private const float FadeSeconds = 2;
    private const float LeafFadeInSeconds = 1;

    public required Button button;
    public required Label wordText;

    /// <summary>Where the microphone stands when this leaf is picked.</summary>
    public required Node recordButtonArea;

    /// <summary>Where the stars and the try-again mark stand.</summary>
    public required Node startsArea;

    public string word => wordText.Text;

    public Ladybird_LeafGroupCtrl Row => Node.GetAbove<Ladybird_LeafGroupCtrl>()!;

    private Node Blade => button.Node;

    public static Ladybird_LeafCtrl AddTo(Node row, Point at)
    {
        var leaf = row.AddChild("Leaf", at);
        var blade = leaf.AddImage("Blade", Art.Drawing("Ladybird/leaf"), Point.Zero, (500, 230)).Node;
        return leaf.Add(new Ladybird_LeafCtrl
        {
            button = blade.MakeButton(),
            wordText = blade.AddLabel("Text", "", (-10, 0), (380, 96), 60),
            recordButtonArea = leaf.AddChild("RecordButtonArea", (350, 0)),
            startsArea = leaf.AddChild("StarsArea", (0, 124)),
        });
    }

    /// <summary>Shows the leaf and fades it in, its word more slowly.</summary>
    public void Init(string newWord)
    {
        Node.Name = wordText.Text = newWord;
        Show();
        FadeIn(Blade, LeafFadeInSeconds);
        FadeIn(wordText.Node, FadeSeconds);
    }

    private static void FadeIn(Node node, float seconds)
    {
        node.StopTweens();
        node.Show();
        node.Alpha = 0;
        node.FadeTo(1, seconds);
    }

    /// <param name="isHideObj">The node goes too; the picked leaf's stays, since it carries the ladybird.</param>
    public Tween Hide(bool isHideObj) => Blade.FadeTo(0, FadeSeconds).Then(isHideObj ? Hide : Blade.Hide);
}
