namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>The say stage: each word of the page is heard and said until it earns a star, and that recording is kept.</summary>
internal sealed class WordGameSCtrl : SpeakingGame
{
    public required WordCard wordCard;
    public required Parrot parrot;
    public required StarTally tally;

    private List<GameWord> wordList = [];

    /// <summary>The number of the next word.</summary>
    private int elementIndex;
    private Routine? tip;

    public override void LoadQuestion_Explain()
    {
        wordList = LessonContent.GameWords();
        WordGameSLManager.InitData(wordList);
        if (wordList.Count == 0)
        {
            FinishUnplayed();
            return;
        }

        Init();
        OpenRecordPanel();
    }

    public void onStartButtonClicked()
    {
        if (!isRecord)
        {
            // The last try's wrong sound must not get into this recording.
            tip?.Stop();
            parrot.HideTip();
            StartPlayAudio();
        }
    }

    public override void Callback()
    {
        if (TaskData.StarsFor(Grade) > 0)
        {
            OnAccepted(RevealStars());
        }
        else
        {
            isRecord = false;
            tip = Run(ShowTip(good: false, stars: 0, then: null));
        }
    }

    protected override void OnCreated() => Voice.recordButton.SetHandler(onStartButtonClicked);

    /// <summary>The button stays locked until the next word, or one word could be paid twice and the next skipped.</summary>
    protected override void OnAccepted(int stars)
    {
        Voice.recordButton.Interactable = false;
        ScoreItem(word, ElementType.Word);
        WordGameSLManager.AddAudioClip(word, SpeechEval.GetRecordAudio());
        tip = Run(ShowTip(good: true, stars, NextWord_Explain));
    }

    private void StartPlayAudio() => RecordAfter(wordList[elementIndex - 1].GetAudio());

    private void Init()
    {
        var next = wordList[elementIndex++];
        AskFor(next.Spell);
        wordCard.BringOn(next);
    }

    private void NextWord_Explain()
    {
        // Once time is up this scene's bar ends the lesson; the listen stage would have no way out.
        if (ExplainManage.isexplainEnd)
        {
            return;
        }

        if (elementIndex == wordList.Count)
        {
            Stage.Load(EchoCanyonScene.Name);
            return;
        }

        Init();
        (isRecord, Voice.recordButton.Interactable) = (false, true);
    }

    private IEnumerable<Wait> ShowTip(bool good, int stars, Action? then)
    {
        parrot.ShowTip(good);
        yield return Wait.For(PlayAudio(good ? null : seWrong));
        yield return Wait.Seconds(1);
        yield return Wait.For(explainTopBar!.PlayAudio(good));
        parrot.HideTip();
        if (good)
        {
            tally.ShowCount(WordGameSLManager.StarCount += stars);
        }

        then?.Invoke();
    }
}
