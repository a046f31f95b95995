namespace Wordwren.App.Lessons;

/// <summary>A blackboard with the English on its left and the Chinese on its right.</summary>
internal static class ExplainBoardPanel
{
    /// <summary>Neither column may shrink, or their lines would drift apart.</summary>
    private const float FontSize = 52;

    private static readonly Color Wood = Color.Hex(0xB9793F), Slate = Color.Hex(0x25574A);

    /// <summary>It starts hidden.</summary>
    public static ExplainBoard AddTo(Node parent)
    {
        var root = parent.AddScrim("ExplainBoard");
        root.Hide();
        var frame = root.AddSlab("Frame", (0, -20), (1700, 940), Wood, radius: 44);
        frame.Add(new EasesIn());
        var slate = frame.AddBox("Slate", Point.Zero, (1640, 880), Slate, radius: 24).Node;
        slate.AddBox("Rule", (0, -10), (6, 720), Color.White.WithAlpha(0.35f), Basics.Round);
        frame.AddBox("Chalk", (-560, -430), (110, 22), Color.White, radius: 8);
        frame.AddBox("Chalk", (-440, -430), (70, 22), Palette.Star, radius: 8);
        frame.AddTitle("翻译", (0, 470), 720);

        var columns = slate.AddScroll("Columns", (0, -10), (1620, 760));
        var board = root.Add(new ExplainBoard
        {
            sourceText = AddColumn(columns.Content, "SourceText", -400, Color.White),
            resultText = AddColumn(columns.Content, "ResultText", 410, Palette.Star),
        });
        columns.Content.Add(new TopAligned());
        frame.AddWren((760, -380), 220);
        frame.AddRoundButton("Close", Icon.Close, (830, 450), Palette.Wrong, board.CloseBoard);
        return board;
    }

    private static Label AddColumn(Node parent, string name, float x, Color chalk)
    {
        var label = parent.AddLabel(name, "", (x, 0), (760, 160), FontSize, chalk, Align.Start);
        (label.GrowsDown, label.ReadsTags, label.LineSpacing, label.MinFontSize) = (true, false, 2.8f, FontSize);
        return label;
    }

    /// <summary>Makes its node as tall as its tallest child, and hangs all of them from the top.</summary>
    private sealed class TopAligned : Component
    {
        protected override void OnLayout()
        {
            Node.Size = (Node.Size.X, Node.Children.Max(column => column.Size.Y));
            foreach (var column in Node.Children)
            {
                column.Y = (Node.Size.Y - column.Size.Y) / 2;
            }
        }
    }
}
