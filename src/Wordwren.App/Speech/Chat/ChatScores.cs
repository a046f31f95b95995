namespace Wordwren.App.Speech.Chat;

/// <summary>The pieces with which bubbles and the voice panel show a score.</summary>
internal static class ChatScores
{
    /// <summary>A ring with its figure inside.</summary>
    public static (RingChart Pie, Label Figure) AddPie(Node parent, Point at)
    {
        var node = parent.AddChild("Pie", at, (164, 164));
        var pie = node.Add(new RingChart { Thickness = 22 });
        return (pie, node.AddLabel("Score", "", Point.Zero, (116, 76), TextSize.Title));
    }

    public static void ShowPie((RingChart Pie, Label Figure) view, float score)
    {
        var colour = score >= Constants.wordScoreHigh ? Palette.Go : score > Constants.wordScoreLow ? Palette.Act : Palette.Wrong;
        view.Pie.Colors = ScoreBands.Plain(colour, Palette.Sand);
        Tools.SetPieChart(view.Pie, view.Figure, (int)score, Constants.wordScoreMax);
    }

    /// <summary>A sentence on the dark ground that its score colours need.</summary>
    public static Label AddSentenceText(Node parent, Point at, Point size)
    {
        var ground = parent.AddBox("Sentence", at, size, Palette.Night, radius: 30).Node;
        var text = ground.AddLabel("Text", "", Point.Zero, size - (36, 8), TextSize.Title, Color.White);
        text.Truncates = true;
        return text;
    }

    /// <summary>A sentence's score and its three parts, 760 by 192. The answer fills them in.</summary>
    public static Action<SentenceBankData.SentenceBankObj> AddSentenceScores(Node parent, Point at)
    {
        var pie = AddPie(parent, at + (-296, 0));
        var parts = parent.AddSubScores(at + (96, 0));
        return result =>
        {
            ShowPie(pie, result.score);
            parts.Set(result.accuracy, result.integrity, result.fluency);
        };
    }

    /// <summary>The sentence as it is written, each word in the colour of its score.</summary>
    public static string Coloured(SentenceBankData.SentenceBankObj result) =>
        string.Concat(SentenceWalk.Spread(result.sentence, result.wordList)
            .Select(piece => Tools.SetTextColor(piece.chara, piece.score)));
}
