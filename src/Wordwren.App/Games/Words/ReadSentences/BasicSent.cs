using static Wordwren.App.Core.WordBankData.WordBankObj;

namespace Wordwren.App.Games.Words.ReadSentences;

/// <summary>The child hears each sentence and reads it aloud. A good reading is praised, a weaker one coached.</summary>
internal sealed partial class BasicSent : MiniGame
{
    private const int NoWord = -1;
    private const float WordSeconds = 2;

    public required Label sentText;
    public required StudioVoice voice;
    public required Node wordBars;
    public required ScoreItm accuracyBar;
    public required ScoreItm fluencyBar;
    public required StarGroupCtrl starGroupCtrl;

    /// <summary>The sign that invites the child to record.</summary>
    public required Node startObj;
    public required Node greadImage;
    public required Button nextSentenceButton;

    private List<SentenceData.SentenceObj> sentenceObjs = [];
    private List<CharaObj> wordScoreList = [];
    private int elementIndex;

    /// <summary>The scored readings of the whole sentence so far.</summary>
    private int recordNum;

    /// <summary>The index in <see cref="wordScoreList"/> of the word being drilled.</summary>
    private int wordNum = NoWord;

    public SentenceData.SentenceObj sentenceObj => sentenceObjs[elementIndex];

    private bool isWord => wordNum != NoWord;

    private string wordTextNow => wordScoreList[wordNum].chara;

    /// <summary>A recording is being prepared or is running, or there is nothing left to record.</summary>
    private bool isRecord
    {
        get => !voice.recordButton.Interactable;
        set => startObj.Shown = voice.recordButton.Interactable = !value;
    }

    /// <summary>Half a second a word and one more; a sentence of a single word gets ten.</summary>
    public static float RecordSentTime(string sentence)
    {
        var seconds = ((sentence.Split(' ').Length - 2) * 0.5f) + 2;
        return seconds < 2 ? 10 : seconds;
    }

    public override void LoadQuestion()
    {
        sentenceObjs = PickSentences();
        PlayFirstItem();
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        Log.Info("[new list]");
        (elementIndex, recordNum, wordNum, wordScoreList) = (num, 0, NoWord, []);
        sentText.Text = sentenceObj.sentence;
        greadImage.Shown = nextSentenceButton.Shown = wordBars.Shown = starGroupCtrl.Shown = isRecord = false;
        voice.modelButton!.Interactable = true;
        startObj.Hop();
    }

    public override void OnEvaluationFailed()
    {
        isRecord = false;
        nextSentenceButton.Shown = recordNum >= LastReading;
    }

    public override void FlagDone() => EndGame();

    public void OnButtonClicked()
    {
        if (!isRecord)
        {
            Run(OnClickItem());
        }
    }

    public void onNextSentenceButtonClicked()
    {
        if (elementIndex + 1 < sentenceObjs.Count)
        {
            NextElement(elementIndex + 1);
        }
        else
        {
            isRecord = true;
            nextSentenceButton.Hide();
            FinishGame(nextAfter: 0);
        }
    }

    public void onTextClicked(TextSpan link)
    {
        Log.Info($"{link.Id}:{link.Text}");
        if (recordNum >= LastReading && !voice.IsCalculating)
        {
            soundPlayer.PlaySound(Tools.LoadAudio(link.Id, "word"));
        }
    }

    protected override void OnCreated()
    {
        isRecord = true;
        voice.modelButton!.Interactable = false;
        voice.ModelClip = ModelClip;
        voice.recordButton.SetHandler(OnButtonClicked);
        nextSentenceButton.SetHandler(onNextSentenceButtonClicked);
        sentText.Node.Add(new SentenceWordPicker(sentText, onTextClicked));
    }

    private AudioClip? ModelClip() => isWord ? Tools.LoadAudio(wordTextNow, "word") : Tools.LoadAudio(sentenceObj.id, "sentence");

    /// <summary>Plays the drilled word or else the sentence, and records the child saying it.</summary>
    private IEnumerable<Wait> OnClickItem()
    {
        isRecord = true;
        nextSentenceButton.Hide();
        var model = ModelClip();
        yield return Wait.For(PlayAudio(model));
        yield return Wait.Seconds(isWord && model is not null ? 2 : 0);

        // The child may have started a replay or the model voice meanwhile.
        yield return Wait.Until(() => !voice.isClick);
        onRecordButtonClicked(isWord ? AiEngine.RecordType.WORD : AiEngine.RecordType.SENTENCE);
    }

    private void onRecordButtonClicked(AiEngine.RecordType recordType)
    {
        // A word tapped in the sentence may still be playing.
        soundPlayer.Stop();
        SpeechEval.SentenceID = sentenceObj.id;
        var text = isWord ? wordTextNow : sentenceObj.sentence;
        voice.RecordFor(text, recordType, isWord ? WordSeconds : RecordSentTime(text));
    }
}
