using System.Text;
using static Wordwren.App.Core.WordBankData.WordBankObj;

namespace Wordwren.App.Practice;

/// <summary>Turns a text and its per-word results into rich text in which each word has its grade's colour.</summary>
/// <param name="LeastOrange">The least score that is not red.</param>
/// <param name="LinkId">Makes each scored word a link, whose id comes from the word's index and its text.</param>
internal sealed record SentenceColours(float LeastOrange, Func<int, string, string>? LinkId = null)
{
    public const int Unscored = -1;

    /// <summary>No links, and the low mark itself is orange.</summary>
    public static readonly SentenceColours Plain = new(Constants.wordScoreLow);

    /// <summary>Each link's id is its word, and the low mark itself is red.</summary>
    public static readonly SentenceColours LinkedByWord = new(Constants.wordScoreLow + 1, (_, word) => word);

    /// <summary>No links, the low mark itself is red, and green takes the high mark of the score bars.</summary>
    public static readonly SentenceColours Strict = new(Constants.scoreLow + 1) { LeastGreen = Constants.scoreHigh };

    private static readonly SentenceColours LinkedByIndex = LinkedByWord with { LinkId = (index, _) => $"{index}" };

    private int LeastGreen { get; init; } = Constants.wordScoreHigh;

    /// <summary>The result screen's form, in which each link's id is the index of its result.</summary>
    public static string ChangeText(string sentence, IReadOnlyList<CharaObj> results) =>
        results.Count == 0 ? "" : LinkedByIndex.Paint(sentence.Replace("Tobbie", "Tobby"), results);

    /// <summary>One word in the colour of its score; an unscored one stays as it is.</summary>
    public string Colour(string word, int score)
    {
        var colour = score >= LeastGreen ? "#33ff33" : score >= LeastOrange ? "#ff6600" : "#ff0033";
        return score == Unscored ? word : $"<color={colour}>{word}</color>";
    }

    /// <summary>From a result that cannot be found in the text onwards, the text stays plain.</summary>
    public string Paint(string text, IReadOnlyList<CharaObj> results)
    {
        TryPaint(text, results, out var painted);
        return painted;
    }

    /// <summary>As <see cref="Paint"/>, and answers whether every result was found.</summary>
    /// <param name="bold">The index of the result to write in bold.</param>
    public bool TryPaint(string text, IReadOnlyList<CharaObj> results, out string painted, int bold = -1)
    {
        var coloured = new StringBuilder();
        var (done, found) = (0, 0);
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

            coloured.Append(text[done..start]).Append(SetTextClor(text.Substring(start, length), result.score, index, bold));
            (done, found) = (start + length, found + 1);
        }

        painted = coloured.Append(text[done..]).ToString();
        return found == results.Count;
    }

    /// <summary>The results' own words, for when they do not fit the text.</summary>
    public string PaintAlone(IReadOnlyList<CharaObj> results, int bold = -1) =>
        string.Join(' ', results.Select((result, index) => SetTextClor(result.chara, result.score, index, bold)));

    private static bool JudeStr(string a, string b) => Letters(a).Equals(Letters(b), StringComparison.OrdinalIgnoreCase);

    private static string Letters(string text) => string.Concat(text.Where(char.IsAsciiLetterOrDigit));

    private string SetTextClor(string word, int score, int index, int bold)
    {
        if (score == Unscored)
        {
            return word;
        }

        var text = Colour(word, score);
        text = LinkId is null ? text : $"<link=\"{LinkId(index, word)}\">{text}</link>";
        return index == bold ? $"<b>{text}</b>" : text;
    }
}
