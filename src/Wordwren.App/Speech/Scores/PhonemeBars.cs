namespace Wordwren.App.Speech;

/// <summary>A row of upright score bars, one for each phoneme of a word, each named after its phone code.</summary>
internal static class PhonemeBars
{
    private const int BarsInView = 5;
    private const float BarWidth = 96;
    private const float Spacing = 12;
    private const float Padding = 14;
    private const float SymbolHeight = 62;
    private const float ViewWidth = (BarsInView * (BarWidth + Spacing)) - Spacing + (2 * Padding);

    /// <summary>Adds one bar to a row and answers its label.</summary>
    public delegate Label Template(Node row, string code, float score);

    /// <summary>
    /// An empty row for <see cref="CoreEngine.SetIpaBar"/>. It scrolls when a word has more than five phonemes.
    /// </summary>
    public static Node AddPhonemeRow(this Node parent, Point at, float height = 200)
    {
        var row = parent.AddScrollList("Phonemes", at, (ViewWidth, height), Axis.Horizontal, Spacing, Padding).Content;
        row.Add(new NarrowsView());
        return row;
    }

    /// <summary>A bar that opens the phoneme panel, where the voice panel allows it.</summary>
    public static Label OpensPanel(Node row, string code, float score) => AddBar(row, code, score, new IPABarClicked());

    /// <summary>A bar that plays its phoneme.</summary>
    public static Label PlaysSound(Node row, string code, float score) => AddBar(row, code, score, new WordIPABarClicked());

    private static Label AddBar(Node row, string code, float score, IPABarClicked tap)
    {
        var height = row.Size.Y - (2 * Padding);
        var column = row.AddChild(code, size: (BarWidth, height));
        column.MakeButton(column.Add(tap).OnPointerClick);
        Tools.SetWordScoreBar(column.AddScoreBar("Bar", (0, SymbolHeight / 2), (56, height - SymbolHeight)), score);
        var symbol = Constants.ipaChart.GetValueOrDefault(code, code);
        return column.AddLabel("Symbol", symbol, (0, (SymbolHeight - height) / 2), (BarWidth, SymbolHeight), TextSize.Button);
    }

    /// <summary>Keeps the bars of a short word in the middle.</summary>
    private sealed class NarrowsView : Component
    {
        protected override void OnLayout() => Node.Parent!.Size = (MathF.Min(Node.Size.X, ViewWidth), Node.Size.Y);
    }
}
