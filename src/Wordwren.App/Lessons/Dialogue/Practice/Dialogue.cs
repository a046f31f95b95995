/*
 * Builds a row for each line and keeps one open at a time, held in
 * DialogueManager.currentDialogueContent. Taps and the delayed first line both go through
 * PlayAudio, which swaps the open row, moves the scene's voice panel into it and plays the line.
 * MayChange holds back both that and the step to the role-play while a recording or a sound is
 * under way.
 */
namespace Wordwren.App.Lessons;

/// <summary>Line practice: a row for each line, and the way on to the role-play.</summary>
internal sealed class Dialogue : Component
{
    private const float FirstLineDelay = 1;
    private const float ScrollSeconds = 0.3f;

    public required DialogueGame dialogueGame;
    public required InterChangeModuleCtrl interChangePanel;
    public required ScrollView list;

    private readonly List<DialogueContent> rows = [];

    public void Init()
    {
        Show();
        rows.AddRange(DialogueManager.Lines.Select(line => PracticeRows.Add(list.Content, line, PlayAudio)));
        PracticeRows.AddClosingPicture(list.Content);
        Log.Info("[play first audio]");
        After(FirstLineDelay, () =>
        {
            // A pupil who has opened a row within the first second keeps it.
            if (DialogueManager.currentDialogueContent is null)
            {
                PlayAudio(rows[0]);
            }
        });
    }

    /// <summary>The role-play button.</summary>
    public void OnClickBtn()
    {
        if (MayChange)
        {
            // With no open row, DialogueGame's model and record handlers do nothing during the
            // role-play.
            DialogueManager.currentDialogueContent = null;
            interChangePanel.Begin();
            Hide();
        }
    }

    private bool MayChange => !dialogueGame.IsBusy && !dialogueGame.soundPlayer.isPlaying;

    /// <summary>Opens a row and plays its line.</summary>
    private void PlayAudio(DialogueContent row)
    {
        if (!MayChange)
        {
            return;
        }

        // Tapping the open row again skips the swap, so its line plays once more and isRecored
        // keeps its value.
        if (DialogueManager.currentDialogueContent != row)
        {
            DialogueManager.currentDialogueContent?.HideContent();
            DialogueManager.currentDialogueContent = row;
            DialogueManager.isRecored = false;
            row.ShowContent(dialogueGame.voiceModule.Node);
            // Comes after both rows have changed size, since closing a row above this one moves
            // it.
            list.GlideTo(list.OffsetOf(row.Node), ScrollSeconds);
        }

        // The first line opens by itself, perhaps behind the pause menu.
        if (!dialogueGame.control.isPause)
        {
            dialogueGame.PlayLine(row.Line, row.audioClip);
        }
    }
}
