/*
 * Plays a list of sentences, one turn for each. Init writes the sentence through the subclass's
 * SetContent and slides the board in; when the targets are answered, ReadyRecord opens the
 * recording stage. An accepted reading goes through OnAccepted to EndTurn, which plays the
 * sentence's audio and then starts the next turn or runs Finale. The turns share elementIndex,
 * through which sentenceObj reads the list, so the list must be filled first.
 */
namespace Wordwren.App.Games.Words.SentencePuzzles;

/// <summary>A game in which a sentence slides in with something amiss; the child mends it and then reads it aloud.</summary>
internal abstract class SentencePuzzleGame : SpeakingGame
{
    private const float PanelSeconds = 0.3f;

    public required SentenceBoard contentPanel;

    private List<SentenceData.SentenceObj> sentenceObjs = [];
    private int elementIndex;

    public SentenceData.SentenceObj sentenceObj => sentenceObjs[elementIndex];

    /// <summary>The fewest words that need the big board.</summary>
    protected abstract int BigFrom { get; }

    protected override bool HintsText => false;

    public override void LoadQuestion()
    {
        sentenceObjs = PickSentences();
        PlayFirstItem();
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        // The index moves before Init runs, because both Init and the play button find their
        // sentence through it.
        elementIndex = num;
        Run(Init());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        contentPanel.playButton.SetHandler(PlaySentence);
    }

    /// <summary>Writes the spoilt sentence and answers its targets, which end in <see cref="ReadyRecord"/>.</summary>
    protected abstract ZVASentenceGameManager SetContent(List<SentenceWord> words);

    protected virtual void OnBoardArrived()
    {
    }

    /// <summary>The last sentence has been read.</summary>
    protected abstract IEnumerable<Wait> Finale();

    protected virtual void ReadyRecord()
    {
        contentPanel.playButton.Hide();
        isRecord = Voice.isClick = false;
        Voice.recordButton.Interactable = true;
        recordPanelCtrl.MoveUp(PanelSeconds);
    }

    protected override void OnAccepted(int stars)
    {
        RewardSentence(stars, sentenceObj);
        Run(EndTurn());
    }

    private IEnumerable<Wait> Init()
    {
        Log.Info("[sentence]-->" + sentenceObj.sentence);
        AskFor(sentenceObj);
        recordPanelCtrl.sentText.Hide();
        contentPanel.playButton.Show();
        var words = SentenceWord.Split(sentenceObj.sentence);
        var targets = SetContent(words);
        yield return contentPanel.SlideIn(big: words.Count >= BigFrom);
        PlaySentence();
        OnBoardArrived();
        // The countdown acts only when a decrement lands on 0, so a sentence without targets would
        // never reach ReadyRecord by itself and the turn would hang.
        if (targets.allCount == 0)
        {
            ReadyRecord();
        }
    }

    private void PlaySentence() => soundPlayer.PlaySentenceAudio(sentenceObj.id);

    private IEnumerable<Wait> EndTurn()
    {
        yield return Wait.For(PlayAudio(Tools.LoadAudio(sentenceObj.id, "sentence")));
        yield return Wait.Seconds(0.1f);
        CloseRecordPanel();
        // With three sentences, turns 0 and 1 slide the board out and go on, while turn 2 leaves
        // it in place for Finale.
        if (elementIndex == sentenceObjs.Count - 1)
        {
            yield return Wait.For(Finale());
        }
        else
        {
            yield return contentPanel.SlideOut();
            NextElement(elementIndex + 1);
        }
    }
}
