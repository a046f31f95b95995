/*
 * Plays a list of sentences one at a time. Play filters the list and wires the handlers, and
 * NextElement stores the index before Init lays that sentence out. The monster runs only after the
 * model sentence and a pause, then the tiles lie loose until the line has taken its last word.
 * Completed then leads to ReadyRecord, which opens the recording panel, and OnAccepted pays the
 * reward and ends the page or the turn.
 */
namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>A monster knocks a sentence's words off their line; the child puts them back in order and reads it aloud.</summary>
internal sealed class MSGameCtrl1 : SpeakingGame
{
    private const float SecondsBeforeMonster = 1;

    public required MSGameSentenceCtrl msGameSentenceCtrl;
    public required ScatterArea scatterArea;
    public required MonsterCtrl monsterCtrl;
    public required Button playButton;

    private List<SentenceData.SentenceObj> sentenceObjs = [];

    /// <summary>The number of the sentence being played.</summary>
    private int elementIndex;

    protected override bool SaysWordFirst => true;

    /// <summary>The sentence stands on the line, so the panel need not show it.</summary>
    protected override bool HintsText => false;

    private SentenceData.SentenceObj sentenceObj => sentenceObjs[elementIndex];

    public override void LoadQuestion() => Play(PickSentences());

    public override void LoadQuestion_Explain() => Play([ExplainManage.explainItem.Sentence()]);

    public override void NextElement(int num)
    {
        base.NextElement(num);
        elementIndex = num;
        Init();
    }

    protected override AudioClip? ModelClip() => Tools.LoadAudio(sentenceObj.id, "sentence");

    protected override void OnAccepted(int stars)
    {
        RewardSentence(stars, sentenceObj);
        // In a lesson the page ends here, without the model sentence or a step to the next one.
        if (InLesson)
        {
            FinishPage(stars);
        }
        else
        {
            Run(EndTurn());
        }
    }

    private void Play(List<SentenceData.SentenceObj> sentences)
    {
        // A blank sentence would give no tiles, and the monster takes its height from their
        // average, which throws on an empty list.
        sentenceObjs = sentences.FindAll(item => !string.IsNullOrWhiteSpace(item.sentence));
        msGameSentenceCtrl.Completed = ReadyRecord;
        playButton.SetHandler(() => soundPlayer.PlaySound(ModelClip()));
        PlayFirstOf(sentenceObjs.Count);
    }

    private void Init()
    {
        Log.Info("Index:" + elementIndex);
        Log.Info($"Index:{elementDatas.Count} {sentenceObjs.Count}");
        AskFor(sentenceObj);
        recordPanelCtrl.sentText.Hide();
        playButton.Show();
        var tiles = msGameSentenceCtrl.Init(sentenceObj.sentence);
        Log.Info("Index:" + tiles.Count);
        // The tiles must be on the line by now: the scatter points are measured from the board's
        // lower edge, which is set while the sentence is written.
        monsterCtrl.Init(tiles, scatterArea.GetRandomNode(tiles));
        Run(PlaySentenceAudio(SecondsBeforeMonster, monsterCtrl.RunForward));
    }

    private void ReadyRecord()
    {
        playButton.Hide();
        OpenRecordPanel();
    }

    private IEnumerable<Wait> PlaySentenceAudio(float seconds, Action? then = null)
    {
        yield return Wait.For(PlayAudio(ModelClip()));
        yield return Wait.Seconds(seconds);
        then?.Invoke();
    }

    private IEnumerable<Wait> EndTurn()
    {
        // The panel takes the second of the two seconds that follow the model sentence.
        yield return Wait.For(PlaySentenceAudio(1));
        yield return CloseRecordPanel();
        if (elementIndex + 1 < sentenceObjs.Count)
        {
            // The line adds new tiles to the list it already holds, so the old ones have to go
            // before the next sentence is laid out.
            msGameSentenceCtrl.RemoveContent();
            NextElement(elementIndex + 1);
        }
        else
        {
            FinishGame();
        }
    }
}
