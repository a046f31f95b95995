namespace Wordwren.App.Lessons;

/// <summary>
/// An exercise book or dictionary letter, whose node is named by its id, and how much of it has been practised.
/// </summary>
internal sealed class ExerPanelBookCtrl : BundleTile
{
    /// <summary>A line's id is this much of its dialogue's id, and then a number.</summary>
    public required Director.InType InType { get; init; }

    /// <summary>Marks the current book.</summary>
    public required Node label { get; init; }

    public required BookProgress progress { get; init; }

    public override string bookName => ShellBundles.OfBook(Node.Name);

    private bool IsBook => InType == Director.InType.Book;

    public override void InitDownLoad()
    {
        base.InitDownLoad();
        label.Shown = IsBook && Data.BookID == Node.Name;
        progress.Plate.Hide();
        if (IsReady && Data.GetBookData(Data.SchoolBook(Node.Name)) is { } bookWordData)
        {
            SetSchedule(bookWordData.book);
        }
    }

    private static IEnumerable<string> LineIds(string dialogueId) =>
        Enumerable.Range(0, Data.FindDialogue(dialogueId)?.lines.Count ?? 0).Select(line => DialogueObj.LineId(dialogueId, line));

    private void SetSchedule(BookWordData.UnitWordStruct book)
    {
        var record = IsBook ? Data.student.Book(Node.Name) : null;
        var words = (IsBook ? record?.words : Data.student.Dictionary(Node.Name)?.words) ?? [];
        var sentences = record?.sentences ?? [];
        List<string> lines = [.. book.sentences, .. book.dialogueids.SelectMany(LineIds)];

        var total = book.words.Count + lines.Count;
        var scored = book.words.Count(id => words.Exists(word => word.id == id))
            + lines.Count(id => sentences.Exists(sentence => sentence.id == id));
        if (scored > 0 && scored == total)
        {
            progress.ShowStars(BookProgress.GetStarsCount(CalculateScore()));
        }
        else if (scored > 0)
        {
            progress.ShowShare((float)scored / total, IsBook ? $"{100 * scored / total}%" : "");
        }

        float CalculateScore() => words.Concat(sentences).Sum(item => item.score) / total;
    }
}
