/*
 * Moves the record panel and drives what happens on it before the child speaks. ShowInit stores
 * the sentence's clip and starts PlaySentenceAudio, which keeps the record button hidden while the
 * clip plays. The move methods return their tween and hand the optional action to its Then.
 * Target_Up and Target_Down must be set by the builder, as MoveUp and MoveDown go straight to
 * them.
 */
namespace Wordwren.App.Practice;

/// <summary>The panel that slides in when the child is to speak: record button, stars, the text, and a try-again hint.</summary>
internal sealed class RecordPanelCtrl : Component
{
    public required VoiceModule voice;
    public required StarGroupCtrl stars;
    public required Label sentText;
    public required Node tryAgainObj;
    public required Node finger;
    public required Point Target_Up;
    public required Point Target_Down;

    private AudioClip? audioClip;

    public Tween MoveUp(float t, Action? action = null) => LocalMove(Target_Up, t, action);

    public Tween MoveDown(float t, Action? action = null) => LocalMove(Target_Down, t, action);

    public Tween LocalMove(Point to, float t, Action? action = null) => Node.MoveTo(to, t).Then(action);

    public Tween LocalMoveX(float posX, float t, Action? action = null) => Node.MoveX(posX, t).Then(action);

    public Tween LocalMoveY(float posY, float t, Action? action = null) => Node.MoveY(posY, t).Then(action);

    public Tween LocalScale(float scale, float t, Action? action = null) => Node.ScaleTo(scale, t).Then(action);

    /// <summary>
    /// The label and the finger are switched together, so either one tells the state of both; only
    /// switching on plays the prompt and hops the finger.
    /// </summary>
    public void ShowTryAgainObj(bool b)
    {
        tryAgainObj.Shown = finger.Shown = b;
        if (b)
        {
            AudioController.Instance?.PlaySoundFile(Constants.pathAudioRes + "please try again");
            finger.Hop(times: 3, height: 14);
        }
    }

    public bool GetStateTryAgainObj() => tryAgainObj.Shown;

    /// <summary>Shows a sentence and says it; only then does the record button appear.</summary>
    public void ShowInit(SentenceData.SentenceObj sentence)
    {
        Show();
        sentText.Text = sentence.sentence;
        audioClip = Tools.LoadAudio(sentence.id, "sentence");
        Run(PlaySentenceAudio());
    }

    /// <summary>
    /// Without a clip the routine ends at once and leaves the button and stars as they were. The
    /// wait comes from the clip's length, not from the player, so it runs in full even if there is
    /// no AudioController.
    /// </summary>
    public IEnumerable<Wait> PlaySentenceAudio()
    {
        if (audioClip is not null)
        {
            voice.Hide();
            AudioController.Instance?.PlaySound(audioClip);
            yield return Wait.Seconds(audioClip.Length);
            voice.Show();
            stars.Hide();
        }
    }
}
