namespace Wordwren.App.Lessons;

/// <summary>The list that <see cref="InterchangeMgr"/> plays from its top.</summary>
internal sealed class DialogueItemMgr : Component
{
    public readonly DiaTreeViewMgr source = new();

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
    public LineBubble BringUp(int index)
    {
        Stage.LayoutNow(dialogueDic.Node);
        dialogueDic.RowAt(index + 1)?.Show();
        var item = dialogueDic.RowAt(index)!.Get<LineBubble>()!;
        item.Show();
        item.IsLit = true;
        return item;
    }

    /// <summary>Hides an item; those below it move up.</summary>
    public void DestroyDialogueItemByIndex(int index)
    {
        if (dialogueDic.RowAt(index) is { } row)
        {
            row.Hide();
            row.Size = (row.Size.X, 0);
        }
    }

    private Node onGetItemByIndex(Node parent, int index)
    {
        var record = source.GetItemDataByIndex(index)!;
        var item = LineBubble.AddTo(parent, DialogueManager.Lines[index], record.sentenceID == timesIndex ? Direction.RIGHT : Direction.LEFT);
        Log.Info(DialogueLine.CoursePath(record.dialogueID));

        // Only the first pass lets the pupil read far ahead.
        item.Shown = timesIndex == 0;
        return item.Node;
    }
}
