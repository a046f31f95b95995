using CharaObj = Wordwren.App.Core.WordBankData.WordBankObj.CharaObj;

namespace Wordwren.App.Speech;

/// <summary>Lays scored words over the sentence that they came from.</summary>
internal static class SentenceWalk
{
    /// <summary>The whole sentence in pieces: each word with its score, and every other character alone and unscored.</summary>
    public static List<CharaObj> Spread(string sentence, IEnumerable<CharaObj> words)
    {
        var waiting = new Queue<CharaObj>(words.Where(word => word.chara != ""));
        List<CharaObj> pieces = [];
        for (var at = 0; at < sentence.Length; at += pieces[^1].chara.Length)
        {
            var matches = waiting.TryPeek(out var word)
                && sentence.AsSpan(at).StartsWith(word.chara, StringComparison.OrdinalIgnoreCase);
            pieces.Add(matches ? waiting.Dequeue() : new CharaObj($"{sentence[at]}", SentenceColours.Unscored));
        }

        return pieces;
    }
}
