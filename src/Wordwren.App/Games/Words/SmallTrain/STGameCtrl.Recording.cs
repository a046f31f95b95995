namespace Wordwren.App.Games.Words.SmallTrain;

// The second half: the words are said in any order, each until it is accepted, and the train leaves.
internal sealed partial class STGameCtrl
{
    public required RecordPanelCtrl recordPanelCtrl;

    /// <summary>The car whose word is being recorded, or waits for another try.</summary>
    private BoxUI? speaking;
    private int wordsToSay;
    private int starCount_Explain;

    private VoiceModule Voice => recordPanelCtrl.voice;

    private StarGroupCtrl starGroupCtrl => recordPanelCtrl.stars;

    public override void Callback()
    {
        // After an early stop the board is still on its way out.
        recordPanelCtrl.Node.StopTweens();
        recordPanelCtrl.MoveUp(1, () => AllowRecording(true));
        if (Judge())
        {
            Accept();
        }
        else
        {
            starGroupCtrl.Hide();
            recordPanelCtrl.ShowTryAgainObj(true);
        }
    }

    public override void OnEvaluationFailed() => AllowRecording(true);

    /// <summary>The voice panel takes the place of the car's own button until its word is accepted.</summary>
    private void StartWord(BoxUI car)
    {
        (speaking, recordTime, word) = (car, 0, car.word.Spell);
        SpeechEval.SentText = word;
        car.recordButton.Hide();
        Voice.Node.StagePosition = car.recordButton.Node.StagePosition;
        Voice.Show();
        Record();
    }

    private void Record()
    {
        AllowRecording(false);
        soundPlayer.Stop();
        recordPanelCtrl.ShowTryAgainObj(false);
        starGroupCtrl.Init();
        recordPanelCtrl.MoveDown(1);
        Voice.onRecordButtonClicked();
    }

    private void AllowRecording(bool allowed)
    {
        Voice.recordButton.Interactable = allowed;
        stAnswerCtrl.boxList.ForEach(car => car.recordButton.Interactable = allowed && speaking is null);
    }

    /// <summary>Unlike most games, this one pays the pupil's stars in a lesson too.</summary>
    private void Accept()
    {
        Log.Info($"Game---单词：{word}---成绩：{Grade}");
        speaking!.saidMark.Show();
        speaking = null;
        Voice.Hide();
        recordPanelCtrl.sentText.Text = word;
        var stars = RevealStars(starGroupCtrl);
        starCount_Explain += stars;
        PayStars(stars);
        ScoreItem(word, ElementType.Word);
        if (!Data.runData.wordList.Contains(word))
        {
            Data.runData.wordList.Add(word);
        }

        if (--wordsToSay == 0)
        {
            Run(TrainExti());
        }
    }

    private IEnumerable<Wait> TrainExti()
    {
        yield return Wait.Seconds(2);
        recordPanelCtrl.MoveDown(stAnswerCtrl.tempTi);
        yield return Wait.For(stAnswerCtrl.Leave());
        FinishGameOrPage(starCount_Explain);
    }
}
