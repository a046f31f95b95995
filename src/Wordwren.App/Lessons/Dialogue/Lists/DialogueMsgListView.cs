/*
 * Plays a role-play over a scrolling list whose rows stay after their turn. SetDialogueContent
 * reloads the records and refills the list; PlayLine then brings its line's row into view and
 * either records the pupil or plays the clip, depending on whether the speaker is nowSpeaker.
 * Whether a row is lit is worked out from nowLineIndex, both when the row is made and when a line
 * comes up.
 */
namespace Wordwren.App.Lessons;

/// <summary>A role-play over a list that keeps all its messages, with the current one lit.</summary>
internal sealed class DialogueMsgListView : DialogueRunner
{
    private const float StartSeconds = 1;
    private const float ListenPause = 1;

    private readonly DialogueMsgDataSourceMgr source = new();
    private readonly RecyclingList mLoopListView;

    public DialogueMsgListView(ScrollView scroll) => mLoopListView = scroll.Node.Add(new RecyclingList(scroll, OnGetItemByIndex));

    protected override void SetDialogueContent()
    {
        source.InitDialogueDataSource();
        // Going through zero empties the list, so the rows are built anew on the sides that suit
        // nowSpeaker even when the count stays the same.
        mLoopListView.Count = 0;
        mLoopListView.Count = source.TotalItemCount;
    }

    protected override IEnumerable<Wait> PlayLine(DialogueLine line)
    {
        // The pause comes before BringUp, so the list is not scrolled or relit until it is over.
        if (line.Index == 0)
        {
            yield return Wait.Seconds(StartSeconds);
        }

        var item = BringUp(line.Index);
        if (item.speakerIndex == nowSpeaker)
        {
            yield return Wait.For(Record(line, item.Bubble.sentenceScore));
        }
        else
        {
            Log.Info("[audio name]" + item.audio?.Name);
            yield return Listen(line, item.audio, ListenPause);
        }
    }

    private static void SetHightlightPanel(ListItem17 item) => item.Bubble.IsLit = true;

    private static void SetGrayPanel(ListItem17 item) => item.Bubble.IsLit = false;

    private void RefreshPanel(ListItem17 item)
    {
        if (item.ItemIndex == nowLineIndex)
        {
            SetHightlightPanel(item);
        }
        else
        {
            SetGrayPanel(item);
        }
    }

    /// <summary>Scrolls a message into view under the one before it, and lights only the current one.</summary>
    private ListItem17 BringUp(int index)
    {
        mLoopListView.ScrollTo(Math.Max(0, index - 1));
        // The layout must run between the scrolling and the lookups, because the row has to exist
        // by the time RowAt's result is used below.
        Stage.LayoutNow(mLoopListView.Node);
        foreach (var item in mLoopListView.Node.AllBelow<ListItem17>())
        {
            RefreshPanel(item);
        }

        return mLoopListView.RowAt(index)!.Get<ListItem17>()!;
    }

    private Node OnGetItemByIndex(Node parent, int index)
    {
        var item = ListItem17.SetItemData(parent, source.GetDialogueMsgByIndex(index)!, nowSpeaker);
        RefreshPanel(item);
        return item.Node;
    }
}
