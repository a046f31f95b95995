/*
 * Builds one carrier of a word, drawn as a railway car or, when flies is set, as a basket under a
 * butterfly. AddTo leaves the glow, both round buttons and the mark for a spoken word hidden. Init
 * then gives it a word, and Load takes in the matching picture. STGameCtrl, STAnswerCtrl and
 * STGameManager decide when the hidden parts appear and what a press does.
 */
namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>A railway car or a butterfly's basket: a word, room for its picture, and the buttons to hear and say it.</summary>
internal sealed class BoxUI : Component
{
    private const float LoadSeconds = 0.5f;

    public required Button button;
    public required Button playButton;
    public required Button recordButton;
    public required Node glow;
    public required Node bay;
    public required Node saidMark;

    /// <summary>The word as it is painted on the car, under the button.</summary>
    public required Label painted;

    /// <summary>
    /// An empty word stands here until Init, so readers need no null check.
    /// </summary>
    public GameWord word { get; private set; } = new("");

    public static BoxUI AddTo(Node parent, Point at, Color color, bool flies)
    {
        var car = parent.AddChild("Car", at);
        if (flies)
        {
            car.AddImage("Wings", Art.Drawing("SmallTrain/wings"), (0, 300), (280, 190)).Tint = color;
            car.AddImage("Butterfly", Art.Drawing("SmallTrain/butterfly"), (0, 225), (320, 340));
        }

        var bay = car.AddChild("Bay", (0, flies ? 142 : 166));
        // A picture loaded into a basket ends at scale 1 inside this smaller bay, so a card of 200
        // is seen at 150.
        bay.Scale = flies ? 0.75f : 1;
        if (!flies)
        {
            car.AddImage("Wheels", Art.Drawing("SmallTrain/wheels"), (0, -90), (370, 100));
        }

        car.AddImage("Body", Art.Drawing(flies ? "SmallTrain/basket" : "SmallTrain/car"), Point.Zero, (344, 160)).Tint = color;
        var painted = car.AddLabel("Painted", "", (0, -4), (290, 80), 60);
        var glow = car.AddBox("Glow", (0, -7), (324, 134), Palette.Act, radius: 46).Node;
        var button = car.AddSlabButton("Word", (0, -2), (300, 100), Palette.Cream);
        button.Face().AddLabel("Text", "", Point.Zero, (280, 80), 60);
        var box = car.Add(new BoxUI
        {
            button = button,
            playButton = car.AddRoundButton("Play", Icon.Speaker, (0, -112), Palette.Navigate, size: 96),
            recordButton = car.AddRoundButton("Say", Icon.Microphone, (0, -246), Palette.Act, size: TrainScene.MicrophoneSize),
            saidMark = car.AddMark(right: true, (0, -240), 96),
            glow = glow,
            bay = bay,
            painted = painted,
        });
        glow.Shown = box.playButton.Shown = box.recordButton.Shown = box.saidMark.Shown = false;
        box.recordButton.Node.Add(new EasesIn());
        return box;
    }

    public void Init(GameWord carried)
    {
        word = carried;
        // Both get the same word, because Load hides the button and leaves the painted label to be
        // read.
        button.Caption = painted.Text = word.Spell;
    }

    public void Load(DragUI picture)
    {
        button.Hide();
        // Once loaded, the picture lets presses through, so it can no longer be chosen.
        picture.Node.PassesPointer = true;
        // Keeping its place on the stage through the change of parent lets the jump start where
        // the picture stood; otherwise it would leap at once. From here its position and scale are
        // relative to the bay.
        picture.Node.SetParent(bay, keepPlace: true);
        picture.Node.ScaleTo(1, LoadSeconds);
        picture.Node.JumpTo(Point.Zero, height: 90, LoadSeconds).Then(() => bay.Sparkle());
    }
}
