/*
 * Builds the record panel in a small form for words and a wide one for sentences. Both start with
 * AddPanel for the slab and end with Finish, which adds the shared stars, record button and hint,
 * then parks the panel below the stage. Raised, the panel's origin lies on the stage's bottom
 * edge, so a child's y is its height above that edge.
 */
namespace Wordwren.App.Practice;

/// <summary>What stands where on the record panel. Heights are measured from the foot of the stage.</summary>
internal static class RecordPanels
{
    private const float ButtonY = 110;

    public static RecordPanelCtrl AddForWords(Node parent)
    {
        var panel = AddPanel(parent, (680, 300));
        var hint = panel.AddSlab("SentText", (0, 356), (440, 88), Color.White, Basics.Round).Add(new Label
        {
            FontSize = 60,
            Color = Palette.Ink,
            Bold = true,
        });
        // ShowInit sets this label's text but does not show it, so a word panel's text stays
        // hidden until a caller shows it.
        hint.Hide();
        return Finish(panel, hint, starsAt: (0, 248), starSize: 64, height: 420);
    }

    public static RecordPanelCtrl AddForSentences(Node parent)
    {
        var panel = AddPanel(parent, (1500, 420));
        var well = panel.AddBox("Well", (0, 304), (1440, 184), Palette.Night).Node;
        var text = well.AddLabel("SentText", "", Point.Zero, (1380, 176), 64, Color.White);
        return Finish(panel, text, starsAt: (-490, ButtonY), starSize: 76, height: 440);
    }

    private static Node AddPanel(Node parent, Point size)
    {
        // It stands whole on the foot of the stage, since a tall window shows what lies below that.
        var panel = parent.AddChild("RecordPanel");
        // The slab is shortened by its depth and raised to match: it spans from SlabDepth up to
        // exactly size.Y.
        panel.AddSlab("Slab", (0, (size.Y + Basics.SlabDepth) / 2), size - (0, Basics.SlabDepth), radius: 64);
        return panel;
    }

    /// <summary>
    /// The height must cover everything that sticks out of the slab, or it peeks in at rest. The
    /// word hint reaches 356 + 44 = 400 above a slab of 300, so 420 leaves 20 to spare.
    /// </summary>
    private static RecordPanelCtrl Finish(Node panel, Label text, Point starsAt, float starSize, float height)
    {
        // These unlit places stay visible while the star group, laid at the same spot, is hidden.
        panel.AddStars(earned: 0, starsAt, starSize).Name = "StarPlaces";
        var stars = StarGroupCtrl.AddTo(panel, starsAt, starSize);
        var voice = panel.AddRecordButton((0, ButtonY), size: 124);
        var tryAgain = panel.AddLabel("TryAgain", "Try again!\n再试一次", (208, ButtonY), (220, 110));
        tryAgain.Color = Palette.Wrong.Darker(0.15f);
        var finger = panel.AddEmoji("backhand-index-pointing-left", (-160, ButtonY), 104);
        // Mirrored, the left-pointing hand points right, towards the record button at x = 0.
        finger.Node.Stretch = (-1, 1);
        tryAgain.Shown = finger.Shown = stars.Shown = false;
        // The panel has to be lowered before the controller is made, since Target_Down is read
        // from its position.
        panel.Y = Stage.Box.Bottom - height;
        return panel.Add(new RecordPanelCtrl
        {
            voice = voice,
            stars = stars,
            sentText = text,
            tryAgainObj = tryAgain.Node,
            finger = finger.Node,
            Target_Up = (0, Stage.Box.Bottom),
            Target_Down = panel.Position,
        });
    }
}
