using Wordwren.App.Games.Words.SentencePuzzles;

namespace Wordwren.App.Games.Words.CompleteSentence;

/// <summary>A sentence with blanks, each a link whose id is the missing word.</summary>
internal sealed class ZVACompleteSentenceWordPicker(Label text)
{
    private const int None = -1;

    /// <summary>The link of the blank that was filled last.</summary>
    private int m_selectedLink = None;

    public void Init(List<SentenceWord> words, List<int> blanks)
    {
        m_selectedLink = None;
        text.Text = string.Concat(words.Select((word, at) =>
            word.Around(blanks.Contains(at) ? Link(word.Core, GetDownLine(word.Core.Length)) : word.Core)));
    }

    /// <summary>The blank under the pointer, unless it has just been filled.</summary>
    public TextSpan? SelectWord()
    {
        var link = text.LinkAt(Pointer.Position);
        Log.Info($"SelectWord(0) [linkIndex]-->{link?.Index ?? None} [m_selectedLink]-->{m_selectedLink}");
        return link?.Index == m_selectedLink ? null : link;
    }

    public void Replace(TextSpan blank)
    {
        m_selectedLink = blank.Index;
        text.Text = text.Text.Replace(Link(blank.Id, blank.Text), Link(blank.Id, $"<color=green>{blank.Id}</color>"));
        Log.Info("text-->" + text.Text);
    }

    private static string GetDownLine(int count) => new('_', count);

    private static string Link(string id, string shown) => $"<link=\"{id}\"><u>{shown}</u></link>";
}
