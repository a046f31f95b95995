/*
 * Lays out the report that opens when a role-play is over. AddTo builds the hidden sheet, with the
 * averages above and a scroll list for the lines below, and hands these nodes to a
 * DialogueScoreControl, whose methods the buttons at the foot call. The list starts empty: AddRow
 * builds the row of one line at a time and takes its colour from BandOf. Nothing but the three
 * colours is kept here between calls.
 */
namespace Wordwren.App.Lessons;

/// <summary>What stands where in a dialogue's report.</summary>
internal static class ReportPanel
{
    private static readonly Color High = Color.Hex(0x00BE49), Middle = Color.Hex(0xFFA200), Low = Color.Hex(0xFF3C00);

    /// <summary>
    /// Both limits belong to the better band: a score equal to scoreHigh is High, one equal to
    /// scoreLow is Middle, and what lies below is Low.
    /// </summary>
    public static Color BandOf(int score) => score >= Constants.scoreHigh ? High : score >= Constants.scoreLow ? Middle : Low;

    /// <summary>It starts hidden.</summary>
    public static DialogueScoreControl AddTo(Node parent)
    {
        var root = parent.AddGroup("ScorePanel");
        root.Hide();
        var sheet = root.AddSlab("Sheet", DialogueLayout.BoardAt, DialogueLayout.BoardSize, radius: 52);
        sheet.Add(new EasesIn());
        sheet.AddTitle("对话成绩单", (0, 414), 440);

        var summary = sheet.AddChild("Averages", (0, 246), (980, 200));
        var prize = summary.AddEmoji("trophy", (-405, 0), 140);
        summary.AddLabel("Caption", "平均分", (-235, -62), (180, 50), TextSize.Small, Palette.SoftInk);
        var grade = summary.AddLabel("Average", "", (-235, 22), (200, 130), 104, Palette.Act);
        var detail = sheet.AddBox("Detail", (0, -108), (980, 500), Palette.Night, radius: 40).Node;

        // The control has to exist before the buttons, because their handlers are its methods. Its
        // averages are a SentenceScore, so one SetScoreText call fills the large figure and the
        // three parts.
        var report = root.Add(new DialogueScoreControl
        {
            averages = summary.Add(new SentenceScore(grade, summary.AddSubScores((185, 0)))),
            leftPanel = detail.AddScrollList("Lines", Point.Zero, (980, 494), spacing: 0, padding: 4).Content,
            capture = root.Add(new DialogCapIcon(summary, detail)),
            prize = prize,
        });

        var hint = root.AddBox(
            "Hint", (DialogueLayout.BoardAt.X - 320, DialogueLayout.FootY), (380, 72), Palette.Cream, Basics.Round);
        hint.Node.AddLabel("Text", "点一句，再读一遍", Point.Zero, (340, 60), 36);
        root.AddBackButton(report.OnClickBackButton);
        root.AddButton("Again", "再玩一次", (DialogueLayout.CastX - 175, DialogueLayout.FootY), Palette.Act, report.OnClickReplay);
        root.AddButton("Print", "打印成绩", (DialogueLayout.CastX + 175, DialogueLayout.FootY), Palette.Navigate, report.CreatPdf);
        return report;
    }

    /// <summary>Adds a line's row, and answers its button for hearing the recording.</summary>
    public static Button AddRow(Node list, DialogueLine line, int grade, Action onTap)
    {
        var row = list.AddChild($"{line.Index}_{line.Id}", size: (950, 120));
        var badge = row.AddBox("ScoreImage", (-410, 0), (104, 76), BandOf(grade), radius: 28).Node;
        badge.AddLabel("ScoreText", $"{grade}", Point.Zero, (96, 64), TextSize.Button, Palette.Night);
        var text = DialogueScoreControl.SetTextColor($"{line.SpeakerName}: {line.Text}", grade);
        row.AddLabel("SentText", text, (10, 0), (690, 110), align: Align.Start);
        // A tap anywhere on the row runs onTap, while the headphones button gets no handler here
        // and is returned for the caller to attach one.
        row.MakeButton(onTap, swelling: badge);
        return row.AddRoundButton("Button", Icon.Headphones, (414, 5), Palette.Title, size: 96);
    }
}
