namespace Wordwren.App.Games.Pictures.Board;

/// <summary>For each sentence the child throws, a car drives that many cells, and the child reads the sentence aloud.</summary>
internal abstract class BoardGame : SpeakingGame
{
    public const int HighestThrow = 6;

    private const float PlaybackSeconds = 2;

    public required RoleMoveCtrl roleMoveCtrl;
    public required Button turntable;

    /// <summary>Invites a throw, for as long as one is possible.</summary>
    public required Node prompt;

    private readonly AudioClip? carAudio = Sounds.Effect("car");
    private readonly AudioClip? finishAudio = Sounds.Effect("cheer");
    private List<SentenceData.SentenceObj> sentenceObjs = [];

    /// <summary>The throws are fixed beforehand, so that five of them end on the finish.</summary>
    private int[] randArray = [];

    /// <summary>Landings so far, and so the index of the next throw.</summary>
    private int elementIndex;

    /// <summary>The throw lock. It holds from a throw until the next sentence is chosen, and after the last for good.</summary>
    private bool isRotate = true;
    private Node? currentRecordPanel;
    private int scoredSentences;
    private int starsEarned;

    protected override bool ScoresOnly => false;

    protected bool IsOver => scoredSentences == sentenceObjs.Count;

    public override void LoadQuestion()
    {
        roleMoveCtrl.Init();
        randArray = Tools.Rand(Turns, roleMoveCtrl.GetMaxStepNum(), HighestThrow);
        sentenceObjs = PickSentences();
        turntable.SetHandler(OnThrowButton);
        PlayFirstOf(sentenceObjs.Count);
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        isRotate = false;
        prompt.Show();
    }

    public override void Callback()
    {
        ChangeText();
        base.Callback();
    }

    /// <summary>Spins or rolls until the number shows.</summary>
    protected abstract IEnumerable<Wait> Throw(int number);

    protected virtual void OnThrowButton()
    {
        if (!isRotate)
        {
            isRotate = true;
            Run(RotateTurnTable(randArray[elementIndex]));
        }
    }

    protected override void OnAccepted(int stars)
    {
        starsEarned += stars;
        RewardSentence(stars, sentenceObjs[scoredSentences++]);
        if (IsOver)
        {
            gameTopBar?.SetSchedule(scoredSentences, scoreList);
        }

        Run(HideRecordPanel());
    }

    private IEnumerable<Wait> RotateTurnTable(int number)
    {
        // A long reading may still be playing back.
        AiEngineManager.Instance.StopPlayback();
        prompt.Hide();
        currentRecordPanel?.Hide();
        yield return Wait.For(Throw(number));
        yield return Wait.For(StartDrieve(number));
    }

    private IEnumerable<Wait> StartDrieve(int number)
    {
        yield return Wait.For(PlayAudio(Sounds.Load($"Audio/Board/{number}")));
        soundPlayer.PlaySound(carAudio);
        roleMoveCtrl.MoveRole(number, nodeAction: Land);
    }

    private void Land(Node cell)
    {
        soundPlayer.Stop();
        currentRecordPanel = cell;
        cell.Sparkle();
        AskFor(sentenceObjs[elementIndex++]);
        OpenRecordPanel();
    }

    private IEnumerable<Wait> HideRecordPanel()
    {
        SpeechEval.StartPlayback();
        yield return Wait.Seconds(PlaybackSeconds);
        yield return CloseRecordPanel();
        if (!IsOver)
        {
            NextElement(elementIndex);
            yield break;
        }

        soundPlayer.PlaySound(finishAudio);
        roleMoveCtrl.role.Hop(times: 3);
        FinishGameOrPage(starsEarned);
    }

    private void ChangeText()
    {
        var (colours, results) = (SentenceColours.Plain, SpeechEval.Charalist);
        if (results.Count > 0)
        {
            var matches = colours.TryPaint(sentenceObjs[scoredSentences].sentence, results, out var painted);
            recordPanelCtrl.sentText.Text = matches ? painted : colours.PaintAlone(results);
        }
    }
}
