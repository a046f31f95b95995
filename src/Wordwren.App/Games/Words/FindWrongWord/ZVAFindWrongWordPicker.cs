/*
 * Turns a sentence into tappable links and keeps score of the misspelt words found. Init must come
 * first, since it stores the words and the counter that later steps rely on. A pointer release
 * passes the link under it to Replace, which rewrites that link as handled and lowers the counter
 * for a find; Refresh then rebuilds the whole label. The lists words and links run in step, one
 * link for each word.
 */
using Wordwren.App.Games.Words.SentencePuzzles;

namespace Wordwren.App.Games.Words.FindWrongWord;

/// <summary>A sentence in which every word is a link with the id "position_isRight_isHandled_word".</summary>
internal sealed class ZVAFindWrongWordPicker : PointerHandler
{
    public required Label text;
    public required Label tipCountText;
    public required MagnifyingGlass glass;

    private List<SentenceWord> words = [];
    private List<string> links = [];
    private ZVASentenceGameManager? targets;
    private TextSpan? m_selectedWord;

    /// <param name="misspelt">What to show in place of the words at some positions.</param>
    public void Init(List<SentenceWord> sentence, Dictionary<int, string> misspelt, ZVASentenceGameManager count)
    {
        (words, targets) = (sentence, count);
        links = [.. words.Select((word, at) => misspelt.TryGetValue(at, out var wrong)
            ? Link($"{at}_0_0_{word.Core}", wrong)
            : Link($"{GroupAndPlace(at)}_1_0_{word.Core}", word.Core))];
        Refresh();
    }

    protected override void OnPointerDown()
    {
        if (!Keyboard.IsDown(Key.Shift) && text.WordAt(Pointer.Position) is { } word)
        {
            m_selectedWord = word;
            text.Mark(word, Palette.Wrong);
        }
    }

    protected override void OnPointerUp()
    {
        if (m_selectedWord is not null)
        {
            text.Mark(m_selectedWord, null);
            m_selectedWord = null;
        }

        // The mark set on pointer down is only visual: the link under the pointer at release
        // decides, even if another word was marked.
        if (text.LinkAt(Pointer.Position) is { } link)
        {
            Replace(link);
        }
    }

    private static string Link(string id, string shown) => $"<link=\"{id}\">{shown}</link>";

    private static string GroupAndPlace(int at)
    {
        var place = at % ZVASentenceGameManager.CountPerGroup;
        return $"{at - place}{place}";
    }

    private void Replace(TextSpan link)
    {
        // Only an id whose third field is "0" passes. A handled link ends in "_1_1", so tapping it
        // again does nothing and cannot lower the counter twice.
        if (link.Id.Split('_') is not [var position, var isRight, "0", ..])
        {
            return;
        }

        Log.Info($"[word]-->{link.Text}    {link.Id}");
        var (core, found) = (words[link.Index].Core, isRight == "0");
        links[link.Index] = Link(position + "_1_1", found ? $"<color=green>{core}</color>" : core);
        // The box is asked for while the label still holds the text that the link came from;
        // Refresh replaces that text below.
        glass.Inspect(text.StageBoxOf(link).Centre, found);
        if (found)
        {
            targets!.DEC_Count();
        }

        Refresh();
    }

    private void Refresh()
    {
        text.Text = string.Concat(words.Zip(links, (word, link) => word.Around(link)));
        // Shows the finds so far: with allCount 3 and residueCount 2 it reads "1/3".
        tipCountText.Text = $"{targets!.allCount - targets.residueCount}/{targets.allCount}";
    }
}
