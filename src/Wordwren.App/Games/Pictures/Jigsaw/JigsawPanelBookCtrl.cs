namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>A book's button, named after the book; locked until some of the book has been practised.</summary>
internal sealed class JigsawPanelBookCtrl(Button button, Node maskImage, Box shareBar) : Component
{
    private BookWordData? bookWordData;
    private StudentData.BookObj? bookObj;

    /// <summary>The share of the book's words and sentences that the pupil has practised.</summary>
    public float GetSchedule()
    {
        var items = bookWordData?.book is { } lists ? lists.words.Count + lists.sentences.Count : 0;
        return items == 0 || bookObj is null ? 0 : (bookObj.words.Count + bookObj.sentences.Count) / (float)items;
    }

    protected override void OnEnabled()
    {
        LoadData();
        CalculateSchedule();
    }

    protected override void OnStart() =>
        button.SetHandler(() => (MyPuzzle.bookSchedule, MyPuzzle.spriteName) = (GetSchedule(), Node.Name));

    private void LoadData() =>
        (bookWordData, bookObj) = (Data.GetBookData(Data.SchoolBook(Node.Name)), Data.student.Book(Node.Name));

    private void CalculateSchedule()
    {
        var share = GetSchedule();
        button.Interactable = share > 0;
        maskImage.Shown = share <= 0;
        shareBar.Fill = share;
    }
}
