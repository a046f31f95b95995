namespace Wordwren.App.Lessons;

/// <summary>A role-play over a list of the lines, from which each line leaves after its turn.</summary>
internal sealed class InterchangeMgr : DialogueRunner
{
    public required DialogueItemMgr mDialogueItemMgr;

    /// <summary>Keeps the pupil from scrolling the list away.</summary>
    public required Node maskImage;

    /// <summary>The items that have come up in this pass, by line.</summary>
    private readonly Dictionary<int, ListItem17> dialogueList = [];

    public void ReadyDialogue() => Begin();

    public void ClearDialogueList()
    {
        foreach (var index in dialogueList.Keys)
        {
            DestroyDialogueItemByIndex(index);
        }

        dialogueList.Clear();
    }

    /// <summary>Hides an item; those below it move up.</summary>
    public void DestroyDialogueItemByIndex(int index)
    {
        if (dialogueList.GetValueOrDefault(index).OrNull()?.Node is { } row)
        {
            row.Hide();
            row.Size = (row.Size.X, 0);
        }
    }

    protected override void SetDialogueContent()
    {
        ClearDialogueList();
        mDialogueItemMgr.StartDialogue(nowSpeaker);
    }

    protected override IEnumerable<Wait> PlayLine(DialogueLine line)
    {
        maskImage.Shown = line.Index < Lines.Count - 1;
        var item = dialogueList[line.Index] = mDialogueItemMgr.BringUp(line.Index);
        if (item.speakerIndex == nowSpeaker)
        {
            yield return Wait.For(Record(line, item.Bubble.sentenceScore));
            yield return Wait.Seconds(ResultSeconds);
        }
        else
        {
            Log.Info(item.Node.Name);
            yield return Listen(line, item.audio, ResultSeconds);
        }

        DestroyDialogueItemByIndex(line.Index);
    }
}
