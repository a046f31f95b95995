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
        mLoopListView.Count = 0;
        mLoopListView.Count = source.TotalItemCount;
    }

    protected override IEnumerable<Wait> PlayLine(DialogueLine line)
    {
        SetHightlightPanel(line.Index);
        if (line.Index == 0)
        {
            yield return Wait.Seconds(StartSeconds);
        }

        if (IsPupils(line))
        {
            yield return Wait.For(Record(line, SetHightlightPanel(line.Index).sentenceScore));
        }
        else
        {
            var clip = source.GetDialogueMsgByIndex(line.Index)!.dAudioClip;
            Log.Info("[audio name]" + clip?.Name);
            yield return Listen(line, clip, ListenPause);
        }
    }

    /// <summary>Scrolls a message into view under the one before it, lights it and greys the others.</summary>
    private LineBubble SetHightlightPanel(int index)
    {
        mLoopListView.ScrollTo(Math.Max(0, index - 1));
        Stage.LayoutNow(mLoopListView.Node);
        var current = mLoopListView.RowAt(index)!.Get<LineBubble>()!;
        foreach (var item in mLoopListView.Node.AllBelow<LineBubble>())
        {
            item.IsLit = item == current;
        }

        return current;
    }

    private Node OnGetItemByIndex(Node parent, int index)
    {
        var line = source.GetDialogueMsgByIndex(index)!.Line;
        var item = LineBubble.AddTo(parent, line, IsPupils(line) ? Direction.RIGHT : Direction.LEFT);
        item.IsLit = index == nowLineIndex;
        return item.Node;
    }
}
