namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>A leaf with a word, named after it.</summary>
internal sealed class Ladybird_LeafCtrl : Component
{
    private const float FadeSeconds = 2;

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
            wordText = blade.AddLabel("Text", "", (-10, 0), (380, 96), 74),
            recordButtonArea = leaf.AddChild("RecordButtonArea", (350, 0)),
            startsArea = leaf.AddChild("StarsArea", (0, 124)),
        });
    }

    /// <summary>Shows the leaf, and fades its word in.</summary>
    public void Init(string newWord)
    {
        Node.Name = wordText.Text = newWord;
        Show();
        wordText.Node.StopTweens();
        wordText.Node.Alpha = 0;
        wordText.Node.FadeTo(1, FadeSeconds);
    }

    /// <param name="isHideObj">The node goes too; the picked leaf's stays, since it carries the ladybird.</param>
    public Tween Hide(bool isHideObj) => Blade.FadeTo(0, FadeSeconds).Then(isHideObj ? Hide : Blade.Hide);
}
