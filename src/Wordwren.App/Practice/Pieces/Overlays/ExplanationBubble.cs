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
        root.AddTail((-410, -40), 70, Palette.Cream);
        var bubble = root.AddSlab("Bubble", (120, 0), (1080, 260), radius: 70);
        bubble.AddIcon(Icon.Speaker, (-455, 0), 76, Palette.Act);
        var caption = bubble.AddLabel("Caption", "", (50, 0), (880, 220), TextSize.Title);
        return root.Add(new ExplanationBubble(caption, root.AddImage("Wren", Art.Wren, (-620, -40), (320, 320)).Node));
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
