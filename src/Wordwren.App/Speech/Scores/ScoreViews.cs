namespace Wordwren.App.Speech;

/// <summary>The pieces that show a result beside a voice panel.</summary>
internal static class ScoreViews
{
    /// <summary>A bar in the colour of its score's band; fill it with <see cref="Tools.SetWordScoreBar"/>.</summary>
    public static BarChart AddScoreBar(this Node parent, string name, Point at, Point size)
    {
        var bar = parent.AddChild(name, at, size).Add(new BarChart());
        bar.Node.Add(new ScoreBands(bar));
        Tools.SetWordScoreBar(bar, 0);
        return bar;
    }

    /// <summary>
    /// A slab of 620 by 330 that the panel fills with each word's score, the times it was said and its phoneme bars.
    /// </summary>
    public static Node AddWordResult(this VoiceModule voice, Node parent, Point at)
    {
        var area = parent.AddSlab("WordResult", at, (620, 330));
        voice.AddWordScore(area, (0, 112));
        voice.AddPhonemeBars(area, (0, -50), height: 220);
        return area;
    }

    /// <summary>A line of 560 by 64 with the word's score bar, its score and the times it was said.</summary>
    public static Node AddWordScore(this VoiceModule voice, Node parent, Point at)
    {
        var line = parent.AddChild("WordScore", at, (560, 64));
        voice.wordBar = line.AddScoreBar("Bar", (-160, 0), (220, 32));
        voice.wordScoreText = line.AddLabel("Score", "0/", (15, 0), (120, 60), TextSize.Button, align: Align.End);
        line.AddLabel("OutOf", $"{Constants.scoreMax}", (112, -4), (70, 48), TextSize.Small, Palette.SoftInk, Align.Start);
        line.AddIcon(Icon.Microphone, (180, 0), 40, Palette.SoftInk);
        voice.wordSpokenText = line.AddLabel("Spoken", "0", (245, 0), (84, 52), TextSize.Body, Palette.SoftInk, Align.Start);
        voice.wordSpokenText.Truncates = true;
        return line;
    }

    /// <summary>The row, 556 wide, that the panel fills with each word's phoneme bars.</summary>
    public static Node AddPhonemeBars(this VoiceModule voice, Node parent, Point at, float height = 200) =>
        voice.content = parent.AddPhonemeRow(at, height);

    /// <summary>Three lines, 560 by 192 together, for a sentence's accuracy, completeness and fluency.</summary>
    public static SubScores AddSubScores(this Node parent, Point at)
    {
        var group = parent.AddChild("SubScores", at, (560, 192));
        return group.Add(new SubScores
        {
            accuracy = AddSubScore(group, "Accuracy", "准确度", 64),
            integrity = AddSubScore(group, "Integrity", "完整度", 0),
            fluency = AddSubScore(group, "Fluency", "流利度", -64),
        });
    }

    private static SubScores.Line AddSubScore(Node group, string name, string caption, float y)
    {
        var line = group.AddChild(name, (0, y), (group.Size.X, 64));
        var figure = line.AddLabel("Score", "0", (230, 0), (100, 56), align: Align.End);
        line.AddLabel("Caption", caption, (-210, 0), (140, 56), align: Align.Start);
        return new(line.AddScoreBar("Bar", (25, 0), (310, 32)), figure);
    }
}
