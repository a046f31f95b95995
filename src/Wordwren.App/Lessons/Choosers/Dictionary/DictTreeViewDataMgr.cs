/*
 * Hands a tree list its headings and their words by index. An index outside either list gives null
 * instead of an exception, and a missing heading gives null for its words too.
 */
namespace Wordwren.App.Lessons;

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
