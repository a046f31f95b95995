namespace Wordwren.App.Games.Words.Balloons;

/// <summary>Three balloons drift about with words; the child finds the one with the card's word, and then says it.</summary>
internal sealed class Balloon : MiniGame
{
    private const int Choices = 3;
    private const float SecondsBetweenBalloons = 0.5f;

    public required WordCard wordCard;
    public required BalloonMove[] balloons;
    public required RecordPanelCtrl recordPanelCtrl;

    /// <summary>A banner is passing, or the word has been found.</summary>
    private bool isAnswered;

    private VoiceModule Voice => recordPanelCtrl.voice;

    public override void StartScene()
    {
        isStartGame = true;
        Begin();
    }

    public override void LoadQuestion()
    {
        if (!PickWeakestWord())
        {
            return;
        }

        SpeechEval.SentText = word;
        wordCard.Present(new GameWord(word));

        // The other two are words already practised, or any words while those are too few.
        var words = WordChoices.CreateRandomWord(word, Data.runData.wordList, Choices, fillFromBook: false);
        Run(CreateMole(LoadWords.LoadRandomWordsInUnit(words, Choices - words.Count)));
    }

    /// <summary>Every answer ends in the score panel. Behind it waits another try, or the recording.</summary>
    public override void FlagDone()
    {
        EndGame();
        isAnswered = answerIsCorrect;
        if (answerIsCorrect)
        {
            recordPanelCtrl.MoveUp(1);
        }
    }

    public override void Callback()
    {
        element?.score = Grade;
        RevealStars(recordPanelCtrl.stars);
        Run(NextGame(0));
    }

    public override void onNextButtonClicked()
    {
        if (!Voice.IsCalculating)
        {
            base.onNextButtonClicked();
        }
    }

    protected override void OnCreated() => Voice.recordButton.SetHandler(Voice.onRecordButtonClicked);

    private IEnumerable<Wait> CreateMole(List<string> words)
    {
        foreach (var (balloon, carried) in Rng.Shuffled(balloons).Zip(words))
        {
            balloon.pointer.Entered = () => SayUnlessAnswered(carried);
            balloon.pointer.Pressed = () => OnTap(balloon);
            balloon.Rise(carried);
            yield return Wait.Seconds(SecondsBetweenBalloons);
        }
    }

    private void SayUnlessAnswered(string carried)
    {
        if (!isAnswered)
        {
            soundPlayer.PlayWordSound(carried);
        }
    }

    private void OnTap(BalloonMove balloon)
    {
        if (isAnswered)
        {
            return;
        }

        isAnswered = true;
        if (balloon.word == word)
        {
            balloon.Catch();
            onCorrectAnswer();
        }
        else
        {
            onWrongAnswer();
        }
    }
}
