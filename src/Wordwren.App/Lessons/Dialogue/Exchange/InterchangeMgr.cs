namespace Wordwren.App.Lessons;

/// <summary>A role-play over a list of the lines, from which each line leaves after its turn.</summary>
internal sealed class InterchangeMgr : DialogueRunner
{
    public required DialogueItemMgr mDialogueItemMgr;

    /// <summary>Keeps the pupil from scrolling the list away.</summary>
    public required Node maskImage;

    public void ReadyDialogue() => Begin();

    protected override void SetDialogueContent() => mDialogueItemMgr.StartDialogue(nowSpeaker);

    protected override IEnumerable<Wait> PlayLine(DialogueLine line)
    {
        maskImage.Shown = line.Index < Lines.Count - 1;
        var item = mDialogueItemMgr.BringUp(line.Index);
        if (IsPupils(line))
        {
            yield return Wait.For(Record(line, item.sentenceScore));
            yield return Wait.Seconds(ResultSeconds);
        }
        else
        {
            yield return Listen(line, line.LoadCourseClip(mDialogueItemMgr.source.GetItemDataByIndex(line.Index)!.dialogueID), ResultSeconds);
        }

        mDialogueItemMgr.DestroyDialogueItemByIndex(line.Index);
    }
}
