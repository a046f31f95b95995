/*
 * Shows one LineResult as a grade with bars and figures for its parts. AddTo builds the strip
 * under a chat bubble, while the report passes in a label and parts of its own, so both are filled
 * through SetScoreText.
 */
namespace Wordwren.App.Lessons;

/// <summary>A box with a grade and its three parts.</summary>
internal sealed class SentenceScore(Label wordGradeText, SubScores parts) : Component
{
    /// <summary>The strip of 820 by 80 that goes under a line. It starts hidden.</summary>
    public static SentenceScore AddTo(Node parent, Point at)
    {
        var box = parent.AddBox("ScoreGroup", at, (820, 80), Palette.Cream, Basics.Round).Node;
        box.Hide();
        box.Add(new EasesIn());
        box.AddEmoji("star", (-362, 2), 58);
        var grade = box.AddLabel("Grade", "", (-280, 0), (104, 72), TextSize.Title, Palette.Act);
        return box.Add(new SentenceScore(grade, box.Add(new SubScores
        {
            accuracy = AddPart(box, "准确度", -120),
            integrity = AddPart(box, "完整度", 85),
            fluency = AddPart(box, "流利度", 290),
        })));
    }

    /// <summary>
    /// Fills the texts first and shows the box last, so a hidden strip comes up with its new
    /// figures already in place.
    /// </summary>
    public void SetScoreText(LineResult result)
    {
        wordGradeText.Text = $"{result.wordGrade}";
        parts.Set(result.accuracy, result.integrity, result.fluencyOverall);
        Show();
    }

    /// <summary>
    /// The offsets count from x: for -120 the caption goes to -154, the figure to -66 and the bar
    /// to -120 below them.
    /// </summary>
    private static SubScores.Line AddPart(Node box, string caption, float x)
    {
        box.AddLabel("Caption", caption, (x - 34, 14), (104, 42), TextSize.Small, align: Align.Start);
        var figure = box.AddLabel("Figure", "", (x + 54, 14), (64, 42), TextSize.Small, align: Align.End);
        return new(box.AddScoreBar("Bar", (x, -20), (172, 16)), figure);
    }
}
