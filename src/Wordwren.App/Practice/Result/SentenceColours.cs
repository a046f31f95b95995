using System.Text;
using static Wordwren.App.Core.WordBankData.WordBankObj;

namespace Wordwren.App.Practice;

/// <summary>Turns a sentence and its per-word results into rich text in which each word is a link in its grade's colour.</summary>
internal static class SentenceColours
{
    private const int Unscored = -1;

    /// <summary>From a result that cannot be found in the sentence onwards, the text stays plain.</summary>
    public static string ChangeText(string sentence, IReadOnlyList<CharaObj> results)
    {
        if (results.Count == 0)
        {
            return "";
        }

        var text = sentence.Replace("Tobbie", "Tobby");
        var coloured = new StringBuilder();
        var done = 0;
        foreach (var (index, result) in results.Index())
        {
            var length = result.chara.Length;
            var starts = Enumerable.Range(done, Math.Max(0, text.Length - length - done + 1));
            var start = starts.FirstOrDefault(at => JudeStr(text.Substring(at, length), result.chara), -1);
            if (start < 0)
            {
                Log.Info($"匹配失败 {text} {result.chara}");
                break;
            }

            coloured.Append(text[done..start]).Append(SetTextClor(text.Substring(start, length), result.score, index));
            done = start + length;
        }

        return coloured.Append(text[done..]).ToString();
    }

    private static bool JudeStr(string a, string b) => Letters(a).Equals(Letters(b), StringComparison.OrdinalIgnoreCase);

    private static string Letters(string text) => string.Concat(text.Where(char.IsAsciiLetterOrDigit));

    private static string SetTextClor(string text, int score, int index)
    {
        var colour = score >= Constants.wordScoreHigh ? "#33ff33" : score > Constants.wordScoreLow ? "#ff6600" : "#ff0033";
        return score == Unscored ? text : $"<link=\"{index}\"><color={colour}>{text}</color></link>";
    }
}
