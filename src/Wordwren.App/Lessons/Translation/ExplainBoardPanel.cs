namespace Wordwren.App.Lessons;

/// <summary>A blackboard with the English on its left and the Chinese on its right.</summary>
internal static class ExplainBoardPanel
{
    private static readonly Color Wood = Color.Hex(0xB9793F), Slate = Color.Hex(0x25574A);

    /// <summary>It starts hidden.</summary>
    public static ExplainBoard AddTo(Node parent)
    {
        var root = parent.AddScrim("ExplainBoard");
        root.Hide();
        var frame = root.AddSlab("Frame", (0, -10), (1640, 760), Wood, radius: 44);
        frame.Add(new EasesIn());
        var slate = frame.AddBox("Slate", Point.Zero, (1580, 700), Slate, radius: 24).Node;
        slate.AddBox("Rule", (60, -10), (6, 560), Color.White.WithAlpha(0.35f), Basics.Round);
        frame.AddBox("Chalk", (-560, -340), (110, 22), Color.White, radius: 8);
        frame.AddBox("Chalk", (-440, -340), (70, 22), Palette.Star, radius: 8);
        frame.AddTitle("翻译", (0, 380), 320);

        var columns = slate.AddScroll("Columns", (0, -10), (1540, 600));
        var board = root.Add(new ExplainBoard
        {
            sourceText = AddColumn(columns.Content, "SourceText", -345, 760, Color.White),
            resultText = AddColumn(columns.Content, "ResultText", 425, 640, Palette.Star),
        });
        columns.Content.Add(new TopAligned());
        frame.AddImage("Wren", Art.Wren, (760, -340), (220, 220));
        frame.AddRoundButton("Close", Icon.Close, (800, 360), Palette.Wrong, board.CloseBoard);
        return board;
    }

    private static Label AddColumn(Node parent, string name, float x, float width, Color chalk)
    {
        var label = parent.AddLabel(name, "", (x, 0), (width, 130), TextSize.Title, chalk, Align.Start);
        (label.GrowsDown, label.ReadsTags, label.LineSpacing) = (true, false, 2.1f);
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
