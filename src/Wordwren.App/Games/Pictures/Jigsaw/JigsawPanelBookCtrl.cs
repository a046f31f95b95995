namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>A book's button, named after the book; locked until some of the book has been practised.</summary>
internal sealed class JigsawPanelBookCtrl(Button button, Node maskImage, Box shareBar) : Component
{
    private float share;

    protected override void OnEnabled()
    {
        share = CalculateSchedule(Data.GetBookData(Data.SchoolBook(Node.Name)), Data.student.Book(Node.Name));
        button.Interactable = share > 0;
        maskImage.Shown = share <= 0;
        shareBar.Fill = share;
    }

    protected override void OnStart() => button.SetHandler(() => (MyPuzzle.bookSchedule, MyPuzzle.spriteName) = (share, Node.Name));

    private static float CalculateSchedule(BookWordData? lists, StudentData.BookObj? record)
    {
        var items = lists is null ? 0 : lists.book.words.Count + lists.book.sentences.Count;
        return items == 0 || record is null ? 0 : (record.words.Count + record.sentences.Count) / (float)items;
    }
}
