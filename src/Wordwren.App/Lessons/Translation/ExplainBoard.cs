/*
 * Turns the exam unit at Exam.ExamNum into one text, posts it to the translation service and shows
 * the reply in two labels. Setup picks the unit, GetTranslateStr flattens it, and Translate starts
 * the Request routine, which alone fills the labels. Enabling the board blanks them, so an earlier
 * unit's text does not show while a reply is awaited.
 */
using System.Text;

namespace Wordwren.App.Lessons;

/// <summary>Shows the Chinese for the texts of one unit of the exam paper.</summary>
internal sealed class ExplainBoard : Component
{
    public required Label sourceText, resultText;
    public ExamConstanData.ProblemType? problem;

    public void Setup()
    {
        // An index outside the list gives null; GetTranslateStr then answers null and Translate
        // sends nothing.
        problem = Data.examConstanData.units.ElementAtOrDefault(Exam.ExamNum);
        Translate(GetTranslateStr());
    }

    public string? GetTranslateStr()
    {
        if (problem is null)
        {
            return null;
        }

        // A problem "1" with only A to D filled becomes "1.cat;dog;apple;rabbit;" and two line
        // breaks, one each for the empty E and F.
        var text = new StringBuilder();
        foreach (var item in problem.problems)
        {
            text.Append(item.id).Append('.').Append(Ended(item.question, "\n")).Append(Ended(item.model, "\n"));
            text.AppendJoin("", new[] { item.A, item.B, item.C, item.D }.Select(option => Ended(option, ";")));
            text.Append(Ended(item.E, ";", otherwise: "\n")).Append(Ended(item.F, ";", otherwise: "\n"));
        }

        problem.essay.ForEach(item => text.Append(item.sentences));
        problem.essay.ForEach(item => text.Append('\n').Append(item.choices));
        return text.ToString();

        // An empty piece gets no end mark, so unused options leave no stray semicolons; a null
        // piece would throw.
        static string Ended(string piece, string end, string otherwise = "") => piece.Length > 0 ? piece + end : otherwise;
    }

    public void Translate(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            // A slow reply to an earlier text must not replace this one's.
            StopRoutines();
            Run(Request(text));
        }
    }

    public void CloseBoard() => Hide();

    protected override void OnEnabled() => sourceText.Text = resultText.Text = "";

    private IEnumerable<Wait> Request(string text)
    {
        var request = Web.Post(TranslateCtrl.URL, TranslateCtrl.FormFor(text));
        yield return request;
        if (request.Failed)
        {
            Log.Error("有问题");
            GlobalControl.Get.LowHint("网络错误，请稍后再试");
        }
        else if (RecordJson.Read<TranslateCtrl.ResultData>(request.Text)?.trans_result is [var first, ..] results)
        {
            Log.Info($"{first.src}: {first.dst}");
            // The pattern lets only a non-empty list through. Each result adds one line break to
            // both labels, which keeps a text and its translation on matching rows.
            sourceText.Text = string.Concat(results.Select(result => result.src + "\n"));
            resultText.Text = string.Concat(results.Select(result => result.dst + "\n"));
        }
        else
        {
            GlobalControl.Get.LowHint("这段内容暂时翻译不了");
        }
    }
}
