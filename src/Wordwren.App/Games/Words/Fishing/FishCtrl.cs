/*
 * Builds and drives one fish that carries a word. AddTo leaves it hidden; Init resets it for a
 * round and sends it swimming in, and a tap runs OnTap, which gives the fish's own reply, reports
 * to the judge callback and shows a mark for a second. The outer node travels, the body inside it
 * bobs and swells, and the figure inside that is mirrored, so these movements do not disturb one
 * another.
 */
namespace Wordwren.App.Games.Words.Fishing;

/// <summary>A fish with a word on its flank.</summary>
internal sealed class FishCtrl : Component
{
    public const float LeaveSeconds = 1;
    private const float EnterSeconds = 2;

    private static readonly Point Size = (440, 220);

    public required Button button;
    public required Label wordText;
    public required Node correctImage;
    public required Node errorImage;
    public required Floater floater;
    public required Node parent;
    public required Point inPos;

    /// <summary>The side that it swims in from, and whose hook lands it.</summary>
    public required Direction direction;

    /// <summary>
    /// True means that the fish can be tapped, not that it has been.
    /// </summary>
    public bool isClicked { get => button.Interactable; set => button.Interactable = value; }

    public string Word => wordText.Text;

    /// <summary>Where the hook takes it, on the stage.</summary>
    public Point Mouth => floater.Node.ToStage((Facing(direction) * 196, -8));

    /// <summary>
    /// Lies beyond the edge that the fish came from, level with its place. Were the stage 2000
    /// wide, x would be 1464 for a fish from the right; its near end at 1244 would still clear the
    /// edge at 1000.
    /// </summary>
    private Point outPos => (-Facing(direction) * (Stage.Width + Size.X) * 0.6f, inPos.Y);

    public static FishCtrl AddTo(Node parent, Point at, Direction direction, Color color)
    {
        var node = parent.AddChild("Fish", at, Size);
        node.Hide();
        var body = node.AddGroup("Body");
        var figure = body.AddGroup("Figure");
        // Mirrors only the pictures. The flank hangs on the body instead, so its word stays
        // readable on a fish that faces left.
        figure.Stretch = (Facing(direction), 1);
        figure.AddImage("Scales", Art.Drawing("Fishing/fish"), Point.Zero, Size).Tint = color;
        figure.AddImage("Face", Art.Drawing("Fishing/fish-face"), Point.Zero, Size);
        var flank = body.AddBox("Flank", (Facing(direction) * 4, -6), (264, 84), Palette.Cream, Basics.Round).Node;
        return node.Add(new FishCtrl
        {
            button = node.MakeButton(swelling: body),
            wordText = flank.AddLabel("Word", "", Point.Zero, (248, 80), 60),
            correctImage = body.AddMark(right: true, (60, 90)),
            errorImage = body.AddMark(right: false, (60, 90)),
            floater = body.Add(new Floater()),
            parent = parent,
            inPos = at,
            direction = direction,
        });
    }

    public void Init(string word, string correct, Action<FishCtrl, bool> judge)
    {
        Node.StopTweens();
        // A caught fish was hung on the hook, so it must return to its own parent before Position,
        // which is relative to the parent, is set.
        Node.SetParent(parent);
        Node.Position = outPos;
        wordText.Text = word;
        Flank.Show();
        correctImage.Shown = errorImage.Shown = false;
        isClicked = floater.Enabled = true;
        button.SetHandler(() => OnTap(word == correct, judge));
        Show();
        FishingIn();
    }

    private Node Flank => wordText.Node.Parent!;

    /// <summary>On the hook its word has done its work, and stands on the card while the child says it.</summary>
    public void HideWord() => Flank.Hide();

    public void FishingIn() => Node.MoveTo(inPos, EnterSeconds);

    public void FishingOut() => Node.MoveTo(outPos, LeaveSeconds).With(Ease.In);

    public IEnumerable<Wait> ShowJudge(bool right)
    {
        (correctImage.Shown, errorImage.Shown) = (right, !right);
        yield return Wait.Seconds(1);
        correctImage.Shown = errorImage.Shown = false;
    }

    private static float Facing(Direction from) => from == Direction.LEFT ? 1 : -1;

    private void OnTap(bool right, Action<FishCtrl, bool> judge)
    {
        if (right)
        {
            // Stops the bobbing, so the mouth keeps its height on the fish while the hook comes
            // down to it.
            floater.Enabled = false;
            Node.Sparkle();
        }
        else
        {
            floater.Node.Shake();
        }

        judge(this, right);
        // Ends the mark of an earlier tap. Otherwise, after a second tap 0.4 seconds later, the
        // first routine would hide the new mark after only 0.6 seconds.
        StopRoutines();
        Run(ShowJudge(right));
    }
}
