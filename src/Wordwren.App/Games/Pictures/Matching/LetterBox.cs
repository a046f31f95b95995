namespace Wordwren.App.Games.Pictures.Matching;

/// <summary>A letter box whose door shows a word, or that word's picture.</summary>
internal sealed class LetterBox(GameWord word, FlipCard door) : Component
{
    public static readonly Point Cell = (360, 440);

    private static readonly Point Door = (276, 236);
    private static readonly Point SlotAt = (0, 118);

    public GameWord Word => word;

    public bool ShowsWord => !door.IsFaceUp;

    /// <summary>Where on the stage a letter goes in.</summary>
    public Point Slot => Node.ToStage(SlotAt);

    public static LetterBox AddTo(Node seat, GameWord word, Color color)
    {
        var box = seat.AddSlab(word.Spell, Point.Zero, (320, 410), color, radius: 64);
        box.Add(new EasesIn());
        box.AddBox("Plate", SlotAt, (230, 64), Palette.Star, radius: 20).Node
            .AddBox("Slot", Point.Zero, (194, 26), Palette.Ink, Basics.Round);
        var door = box.AddChild("Door", (0, -56), Door);
        var (face, back) = (door.AddSlab("Picture", Point.Zero, Door), door.AddSlab("Word", Point.Zero, Door, Color.White));
        face.AddImage("Image", word.GetIcon(), Point.Zero, (196, 196));
        back.AddLabel("Text", word.Spell, Point.Zero, Door - (48, 24), TextSize.Word);
        return box.Add(new LetterBox(word, door.Add(new FlipCard { Face = face, Back = back })));
    }

    public void ShowWord(bool show) => door.Lay(faceUp: !show);

    /// <summary>The right letter has come: the door turns to the picture.</summary>
    public void CardReplace()
    {
        door.Turn(faceUp: true, seconds: 0.5f);
        Node.AddVerdict(right: true);
    }
}
