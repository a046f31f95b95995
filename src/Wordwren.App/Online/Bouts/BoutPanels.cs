/*
 * Puts together the panels of the reading game and the choosing game. Each method hides its panel,
 * builds the nodes, hands them to a game component on that panel and then connects the buttons to
 * it. Callers get only the panel's node, and have to show it. AddSlot makes one answer of the
 * choosing game.
 */
namespace Wordwren.App.Online;

/// <summary>Builds the panels of the two games, hidden.</summary>
internal static class BoutPanels
{
    public static Node AddRecordGame(this Node parent, RPCTool calls)
    {
        var panel = parent.AddGroup("RecordGame");
        panel.Hide();
        var card = panel.AddSlab("Card", (0, 90), (1120, 620), radius: 52);
        card.AddTitle("读单词", (0, 310), 400);
        card.AddBox("Well", (-240, -15), (540, 500), Color.White);
        var hint = card.AddLabel("Hint", "", (295, 200), (440, 60), color: Palette.SoftInk);
        var (record, stop) = card.AddMicrophone((295, 10), 200);
        // The hint follows the record button's state, and stays empty until that first changes.
        record.StateChanged += () => hint.Text = record.Interactable ? "点一点，大声读" : "请等下一题";
        var awaited = card.AddBox("NoScore", (295, -205), (340, 116), Palette.Sand, Basics.Round).Node;
        awaited.AddIcon(Icon.Star, (-100, 0), 76, Palette.Cream);
        awaited.AddLabel("Text", "?", (45, 0), (190, 104), TextSize.Word, Palette.SoftInk);
        // Takes its place and size from the "?" box, so the score lands exactly where it was
        // awaited.
        var scoreBox = card.AddBox("ScoreBox", awaited.Position, awaited.Size, Palette.Star.Lighter(0.6f), Basics.Round).Node;
        // At 340 wide the box is under the limit of 600 in EasesIn, so the score pops each time it
        // is shown.
        scoreBox.Add(new EasesIn());
        scoreBox.AddEmoji("glowing-star", (-100, 0), 88);
        var game = panel.Add(new OLRecordGame
        {
            Calls = calls,
            Icon = card.AddImage("Picture", null, (-240, 50), (330, 330)),
            Word = card.AddName("Word", (-240, -190), (510, 116), TextSize.Word),
            Score = scoreBox.AddLabel("Score", "", (45, 0), (190, 104), TextSize.Word),
            Record = record,
            Stop = stop,
            NoClick = panel.AddBlocker("NoClick"),
        });
        // The game needs the buttons to be made and the buttons need the game, so they are
        // connected last. Both call the same method, so a change to OnRecord touches both.
        record.SetHandler(game.OnRecord);
        stop.SetHandler(game.OnRecord);
        return panel;
    }

    public static Node AddSelectGame(this Node parent, RPCTool calls)
    {
        var panel = parent.AddGroup("SelectGame");
        panel.Hide();
        ToggleGroup group = new();
        // The initialiser runs from top to bottom, which makes NoClik the panel's last child,
        // after the slots and the button that it has to cover. Keep it at the end.
        var game = panel.Add(new OLSelectGame
        {
            Calls = calls,
            Word = panel.AddSlab("Question", (0, 425), (640, 136), radius: 48)
                .AddName("Word", Point.Zero, (590, 116), TextSize.Word),
            Selects = [AddSlot(panel, "Slot0", -290, group), AddSlot(panel, "Slot1", 290, group)],
            Icons = [Art.Drawing("Online/number1"), Art.Drawing("Online/number2")],
            Confirm = panel.AddButton("Confirm", "确定", (0, -215), Palette.Act),
            NoClik = panel.AddBlocker("NoClik"),
        });
        game.Confirm.SetHandler(game.OnSelect);
        return panel;
    }

    /// <summary>Shows the picture of one of the game's words, or nothing when it has none.</summary>
    public static void ShowWord(this Image image, string word)
    {
        image.Picture = Tools.LoadOLWordIcon(word);
        image.Shown = image.Picture is not null;
    }

    private static OLSelectItem AddSlot(Node panel, string name, float x, ToggleGroup group)
    {
        var slot = panel.AddChild(name, (x, 90), (460, 420));
        // Three boxes lie on one another: the glow shows 22 units around the frame, and the frame
        // 18 around the card.
        var glow = slot.AddBox("Glow", Point.Zero, slot.Size + (44, 44), Palette.Star, radius: 70);
        var frame = slot.AddBox("Select", Point.Zero, slot.Size, Palette.Locked, radius: 50);
        var card = slot.AddBox("Card", Point.Zero, slot.Size - (36, 36), Palette.Cream, radius: 34).Node;
        var picked = slot.AddEmoji("backhand-index-pointing-up", (165, -175), 130);
        var number = slot.AddImage("Number", null, (-205, 185), (120, 120));
        var toggle = slot.Add(new Toggle { Group = group });
        toggle.StateChanged += () =>
        {
            // The glow and the pointing hand are shown only while this slot is the picked one.
            glow.Shown = picked.Shown = toggle.IsOn;
            card.Scale = toggle.IsHovered ? 1.02f : 1;
        };
        // Both marks hang on the number's node, 410 to its right, which is the slot's other upper
        // corner; moving the number moves them too.
        return slot.Add(new OLSelectItem
        {
            Select = frame,
            Icon = card.AddImage("Picture", null, Point.Zero, (310, 310)),
            Number = number,
            Right = number.Node.AddMark(right: true, (410, 0), 130),
            Wrong = number.Node.AddMark(right: false, (410, 0), 130),
            IsOn = toggle,
        });
    }
}
