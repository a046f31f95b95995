namespace Wordwren.App.Lessons;

/// <summary>The role-play that follows line practice: the dialogue scrolls by as chat bubbles.</summary>
internal sealed class InterChangeModuleCtrl : DialogueRunner
{
    public required InterChangeModule_DialogueCtrl interChangeModule_DialogueCtrl;

    protected override float TipSeconds => 2;

    protected override void SetDialogueContent() => interChangeModule_DialogueCtrl.SetDialogueContent(Lines, nowSpeaker);

    protected override IEnumerable<Wait> PlayLine(DialogueLine line)
    {
        yield return interChangeModule_DialogueCtrl.MoveUp(line.Index);
        yield return Wait.For(PlayAudioAndReadyRecord(line, interChangeModule_DialogueCtrl.GetNowDialogue(line.Index)));
    }

    protected override IEnumerable<Wait> ChangeSpeaker(string next)
    {
        yield return Wait.For(base.ChangeSpeaker(next));
        yield return interChangeModule_DialogueCtrl.ResetPos();
    }

    private IEnumerable<Wait> PlayAudioAndReadyRecord(DialogueLine line, InterChangeModule_ItemCtrl item)
    {
        if (item.GetIsRecord())
        {
            // A line that is taken again after a pause may still show its last result.
            item.HideScorePanle();
            yield return Wait.For(Record(line, item.GetSentenceScore()));
            yield return Wait.Seconds(ResultSeconds);
        }
        else
        {
            yield return Listen(line, Tools.LoadAudio(item.GetAudioClipID(), "dialogue"));
        }
    }
}
