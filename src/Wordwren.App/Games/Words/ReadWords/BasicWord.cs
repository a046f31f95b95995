/*
 * Runs a list of words through a loop of hearing, recording and scoring. NextElement puts a word
 * on its card and calls ListenAndRecord, which plays the sound and then starts the recording
 * through voiceModule. Callback handles a scored reading and OnEvaluationFailed one without a
 * score; both give the turn back to the child, who may repeat the word or, once it has been
 * scored, move on. The current lead-in is kept in leadIn so that a new one can replace it, and
 * after the last word Finish locks the controls and ends the game.
 */
namespace Wordwren.App.Games.Words.ReadWords;

/// <summary>Each word is shown and spoken, and the recording starts by itself. Every grade counts.</summary>
internal sealed class BasicWord : MiniGame
{
    public required WordCard wordCard;
    public required StarGroupCtrl starGroupCtr;
    public required VoiceModule voiceModule;

    /// <summary>The sign that invites another go.</summary>
    public required Node startObj;
    public required Button nextWordButton;
    public required Node audience;

    private int elementIndex;
    private Routine? leadIn;

    /// <summary>The first word is on stage while the curtain opens, and waits there for the explanation.</summary>
    public override void StartScene()
    {
        OpenCurtain(then: null);
        Begin();
    }

    public override void LoadQuestion()
    {
        PickItems(ElementType.Word);
        // NextElement reads elementDatas[num] straight away, so an empty list has to go to Finish
        // instead.
        if (elementDatas.Count > 0)
        {
            NextElement(0);
        }
        else
        {
            Finish();
        }
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        (elementIndex, word) = (num, elementDatas[num].id);
        Log.Info("传入的单词" + word);
        // Only Callback shows this button again, so a word cannot be left before it has been
        // scored once. A failed evaluation makes the button interactable, but does not bring it
        // into view.
        nextWordButton.Hide();
        wordCard.BringOn(new(word));
        voiceModule.LoadWord(word);
        starGroupCtr.Init();
        ListenAndRecord(PlaySound());
    }

    public override void Callback()
    {
        Log.Info($"{Grade}");
        RewardWord(RevealStars(starGroupCtr), dot: elementIndex);
        foreach (var (seat, listener) in audience.Children.Index())
        {
            // Even seats hop twice and odd seats three times, so neighbours do not move in unison:
            // the bear, at index 0, hops twice and the rabbit three times.
            listener.Hop(times: 2 + (seat % 2));
        }

        nextWordButton.Show();
        SetWaiting(true);
        voiceModule.onReplayButtonClicked();
    }

    public override void OnEvaluationFailed() => SetWaiting(true);

    public override void FlagDone() => EndGame();

    /// <summary>Hear the word again and record again.</summary>
    public void onClicked()
    {
        // A tap counts as the start of the game. Otherwise the lead-in begun below would stay at
        // the wait in PlaySound until something else set the flag.
        isStartGame = true;
        if (!voiceModule.IsCalculating)
        {
            ListenAndRecord(OnClickItem());
        }
    }

    public void onNextWordButtonClicked()
    {
        // Moving on would change word and elementIndex while the last reading is still being
        // scored, and Callback would then reward the wrong dot.
        if (voiceModule.IsCalculating)
        {
            return;
        }

        if (elementIndex + 1 < elementDatas.Count)
        {
            NextElement(elementIndex + 1);
        }
        else
        {
            Finish();
        }
    }

    protected override void OnCreated()
    {
        voiceModule.recordButton.SetHandler(onClicked);
        nextWordButton.SetHandler(onNextWordButtonClicked);
    }

    /// <summary>
    /// Every recording in this game starts here. The sequence passed in is lazy: its sound begins
    /// only when the routine runs, after the old lead-in has been stopped.
    /// </summary>
    private void ListenAndRecord(IEnumerable<Wait> listening)
    {
        // The word cuts a replay short, so there is no need to wait for its countdown.
        voiceModule.isClick = false;
        RecordTools.StopTime();
        SetWaiting(false);
        // Without this stop, a second tap during the sound would leave two lead-ins running, and
        // each would start a recording.
        leadIn?.Stop();
        leadIn = Run(ThenRecord());

        IEnumerable<Wait> ThenRecord()
        {
            yield return Wait.For(listening);
            OnRecordButton();
        }
    }

    private IEnumerable<Wait> OnClickItem()
    {
        yield return Wait.For(PlaySound());
        Log.Info("【准备录音】");
    }

    private IEnumerable<Wait> PlaySound()
    {
        // The first word is brought on before the game has started, so its sound, and the
        // recording that follows it, are held here.
        yield return Wait.Until(() => isStartGame);
        yield return Wait.For(PlayAudio(Tools.LoadAudio(word, "word")));
    }

    private void OnRecordButton()
    {
        Log.Info("---------开始录音----------");
        soundPlayer.Stop();
        voiceModule.onRecordButtonClicked();
    }

    /// <summary>Whether the next move is the child's.</summary>
    private void SetWaiting(bool waiting) =>
        startObj.Shown = nextWordButton.Interactable = voiceModule.replayButton!.Interactable = waiting;

    private void Finish()
    {
        startObj.Shown = nextWordButton.Shown = voiceModule.recordButton.Interactable = false;
        FinishGame();
    }
}
