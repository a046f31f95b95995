namespace Wordwren.App.Lessons;

/// <summary>The unit buttons of the chosen class book, beside its cover.</summary>
internal sealed class BookVideoSelectUnitPanel_TypeCtrl : Component
{
    public required Image cover;
    public required ScrollView grid;

    /// <summary>Adds the button of a book's unit, counted from 1, to the grid.</summary>
    public required Action<string, int> addUnit;

    public void Init(string bookid)
    {
        cover.Picture = BookShelf.CoverOf(bookid);
        grid.Content.DestroyChildren();
        grid.Offset = 0;
        for (var unit = 1; unit <= ClassPage.UnitsOf(bookid); unit++)
        {
            addUnit(bookid, unit);
        }
    }
}
