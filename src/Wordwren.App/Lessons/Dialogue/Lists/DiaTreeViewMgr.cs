/*
 * Turns the open dialogue's lines into list records; each load replaces the whole list, so it must
 * be repeated after another dialogue is opened.
 */
namespace Wordwren.App.Lessons;

/// <summary>The records of <see cref="DialogueItemMgr"/>'s list.</summary>
internal sealed class DiaTreeViewMgr
{
    private List<TreeViewItemContent> mItemDataList = [];

    public int TreeViewItemCount => mItemDataList.Count;

    /// <summary>
    /// The ids count from 1 in four digits: index 0 gives the dialogue's id followed by S0001.
    /// </summary>
    public void LoadDiaLogueList() => mItemDataList =
    [
        .. DialogueManager.Lines.Select(line => new TreeViewItemContent
        {
            dialogueID = $"{DialogueManager.dialogueObj!.id}S{line.Index + 1:D4}",
            sentenceID = line.Speaker,
            sentence = line.Text,
            speakerName = line.SpeakerName,
        }),
    ];

    public TreeViewItemContent? GetItemDataByIndex(int index) => mItemDataList.ElementAtOrDefault(index);
}
