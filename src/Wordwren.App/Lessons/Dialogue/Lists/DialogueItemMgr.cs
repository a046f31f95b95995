namespace Wordwren.App.Lessons;

/// <summary>The list that <see cref="InterchangeMgr"/> plays from its top.</summary>
internal sealed class DialogueItemMgr : Component
{
    private readonly DiaTreeViewMgr source = new();
    private readonly RecyclingList dialogueDic;
    private int timesIndex;

    public DialogueItemMgr(ScrollView scroll) => dialogueDic = scroll.Node.Add(new RecyclingList(scroll, onGetItemByIndex));

    /// <summary>Fills the list for the pass in which the pupil plays that speaker.</summary>
    public void StartDialogue(int speaker)
    {
        timesIndex = speaker;
        source.LoadDiaLogueList();
        dialogueDic.Count = 0;
        dialogueDic.Count = source.TreeViewItemCount;
    }

    /// <summary>Lights a line's item, and shows the one after it.</summary>
    public ListItem17 BringUp(int index)
    {
        Stage.LayoutNow(dialogueDic.Node);
        dialogueDic.RowAt(index + 1)?.Show();
        var item = dialogueDic.RowAt(index)!.Get<ListItem17>()!;
        item.Show();
        item.Bubble.IsLit = true;
        return item;
    }

    private Node onGetItemByIndex(Node parent, int index)
    {
        var (line, clipName) = (DialogueManager.Lines[index], source.GetItemDataByIndex(index)!.dialogueID);
        var item = ListItem17.SetItemData(parent, new DialogueMsg(line, line.LoadCourseClip(clipName)), timesIndex);
        Log.Info(DialogueLine.CoursePath(clipName));

        // Only the first pass lets the pupil read far ahead.
        item.Shown = timesIndex == 0;
        return item.Node;
    }
}
