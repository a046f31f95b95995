/*
 * Runs the page on which a letter is sought in a word. Init reads both from the page's pieces and
 * counts the matches; ShowWord makes each character a link, and onTextClicked collects the links
 * tapped until all matches are found and the way on appears.
 */
namespace Wordwren.App.Lessons;

/// <summary>The pupil taps a letter wherever it stands in a word.</summary>
internal sealed class FindWordAlphabet_Explain : ExplainPanel
{
    public required Label task;
    public required Image picture;
    public required Label text;
    public required Node scoreImage;
    public required Button nextButton;

    /// <summary>The link ids, which are positions in the word, of the letters found.</summary>
    private readonly HashSet<string> strList = [];
    private string word = "";
    private string letter = "";
    private int maxNum;

    public void Init(ExplainItem page)
    {
        var pieces = page.Pieces();
        word = pieces[0].Trim();
        letter = pieces.ElementAtOrDefault(1)?.Trim().ToLower() ?? "";
        // Case is ignored: "Banana" with "a" gives 3.
        maxNum = word.ToLower().Count(character => $"{character}" == letter);
        strList.Clear();
        nextButton.Shown = scoreImage.Shown = false;
        task.Text = $"找出所有的字母  <size=72>{letter}</size>";
        picture.Picture = AssetbundleManager.BookBundle?.LoadPicture(word) ?? Art.Wren;
        ShowWord();
    }

    public void onTextClicked(TextSpan link)
    {
        // Add returns false for a position already found, so a second tap on it counts no more
        // than a wrong letter does.
        if (!link.Text.Equals(letter, StringComparison.OrdinalIgnoreCase) || !strList.Add(link.Id))
        {
            return;
        }

        ShowWord();
        var isDone = strList.Count >= maxNum;
        Sounds.Play(isDone ? "right" : "pop");
        picture.Node.Hop(times: 1);
        nextButton.Shown = scoreImage.Shown = isDone;
    }

    public void onNextButtonClicked() => OpenNextPage();

    /// <summary>
    /// The whole markup is rebuilt after each find, with the same ids, so that found letters keep
    /// their colour and the rest can still be tapped.
    /// </summary>
    private void ShowWord() => text.Text = string.Concat(word.Select((character, i) => strList.Contains($"{i}")
        ? $"<link=\"{i}\"><color=#CC5520>{character}</color></link>"
        : $"<link=\"{i}\">{character}</link>"));
}
