namespace Wordwren.App.Lessons;

/// <summary>A heading of a tree list, with its words.</summary>
internal sealed class TreeViewItemData
{
    public string mName = "";
    public List<WordBankData.WordBankObj> mChildItemDataList = [];

    public int ChildCount => mChildItemDataList.Count;

    public WordBankData.WordBankObj? GetChild(int index) => mChildItemDataList.ElementAtOrDefault(index);
}
