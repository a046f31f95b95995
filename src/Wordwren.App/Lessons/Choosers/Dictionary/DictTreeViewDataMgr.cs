namespace Wordwren.App.Lessons;

/// <summary>A heading of a tree list, with its words.</summary>
internal sealed class TreeViewItemData
{
    public string mName = "";
    public List<WordBankData.WordBankObj> mChildItemDataList = [];

    public int ChildCount => mChildItemDataList.Count;

    public WordBankData.WordBankObj? GetChild(int index) => mChildItemDataList.ElementAtOrDefault(index);
}

/// <summary>The data of a tree list of dictionary words.</summary>
internal sealed class DictTreeViewDataMgr : Component
{
    public List<TreeViewItemData> mItemDataList = [];

    public static DictTreeViewDataMgr? Get => Stage.Find<DictTreeViewDataMgr>();

    public int TreeViewItemCount => mItemDataList.Count;

    public int TotalTreeViewItemAndChildCount => mItemDataList.Sum(item => item.ChildCount);

    public TreeViewItemData? GetItemDataByIndex(int index) => mItemDataList.ElementAtOrDefault(index);

    public WordBankData.WordBankObj? GetItemChildDataByIndex(int item, int child) => GetItemDataByIndex(item)?.GetChild(child);
}
