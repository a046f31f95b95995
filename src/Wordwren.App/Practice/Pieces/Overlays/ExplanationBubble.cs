namespace Wordwren.App.Practice;

/// <summary>The wren with the Chinese caption of a spoken explanation, on screen while that plays.</summary>
internal sealed class ExplanationBubble(Label caption, Node wren) : Component
{
    public static ExplanationBubble AddTo(Node parent)
    {
        var root = parent.AddChild("Explanation", (0, -20));
        root.Hide();
        root.PassesPointer = true;
        root.Add(new EasesIn());

        // The card sets the wren and its words apart from whatever actors stand behind them.
        root.AddSlab("Card", Point.Zero, (1640, 330), Palette.Title, radius: 96);
        root.AddBox("Perch", (-645, 0), (270, 270), Palette.Title.Lighter(0.75f), Basics.Round);
        root.AddTail((-440, 0), 70, Palette.Cream);
        var bubble = root.AddSlab("Bubble", (166, 4), (1220, 250), radius: 64);
        bubble.AddIcon(Icon.Speaker, (-535, 0), 76, Palette.Act);
        var caption = bubble.AddLabel("Caption", "", (50, 0), (1060, 220), TextSize.Title);
        return root.Add(new ExplanationBubble(caption, root.AddWren((-645, 0), 220).Node));
    }

    /// <summary>Shows the caption that lies beside the clip among the resources.</summary>
    public void Speak(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }

        caption.Text = Resources.LoadText(clip.Name) ?? "";
        Hide();
        Show();
        wren.Hop();
        After(clip.Length + 0.8f, Hide);
    }
}
