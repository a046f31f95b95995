using static Wordwren.App.Speech.AiEngine;
using CharaObj = Wordwren.App.Core.WordBankData.WordBankObj.CharaObj;

namespace Wordwren.App.Speech.Chat;

/// <summary>The chat's voice panel. It is made of panes that come and go, and posts each score as a bubble.</summary>
internal sealed class VoiceModuleFull : VoiceModule
{
    private const float ShortestSeconds = 2, SecondsPerWord = 0.5f, ChoiceSeconds = 10, ParagraphSeconds = 100;

    public required ChatVoicePanes panes;
    public required Node goButton;

    /// <summary>The model voice of a text that the script gives.</summary>
    public string soundFilename = "";

    /// <summary>The score is posted as soon as it is here; otherwise the pupil may try again until they press Go.</summary>
    private bool _isAuto;

    public RecordType _recordType { get; private set; }

    /// <summary>The text is the script's own, not an item of the review list.</summary>
    public bool _isCustom { get; private set; }

    private float RecordSeconds => _recordType switch
    {
        RecordType.SENTENCE => ShortestSeconds + (Math.Max(0, SpeechEval.SentText.Split(' ').Length - 2) * SecondsPerWord),
        RecordType.LIMITED => ChoiceSeconds,
        RecordType.PARAGRAPH => ParagraphSeconds,
        _ => ShortestSeconds,
    };

    /// <summary>Shows the panes that a kind of step needs, and answers the panel's height.</summary>
    public float ChangeMode(RecordType kind, bool auto, bool showText, bool useList)
    {
        (_recordType, _isAuto, _isCustom) = (kind, auto, !useList);
        var showsText = showText || !auto;
        panes.wordPane.Shown = showsText && kind == RecordType.WORD;
        panes.wordScorePane.Shown = !auto && kind == RecordType.WORD;
        panes.sentencePane.Shown = showsText && kind == RecordType.SENTENCE;
        panes.textPane.Shown = !auto && kind is RecordType.LIMITED or RecordType.PARAGRAPH;
        panes.sentenceScoreGroup.Hide();
        panes.paragraphText.Text = SpeechEval.SentText;
        var picture = kind == RecordType.WORD && BooksWords ? Tools.LoadWordSprite(SpeechEval.SentText) : null;
        panes.ShowWord(SpeechEval.SentText, picture);
        return panes.Arrange();
    }

    public void LoadSentence(string sentence)
    {
        panes.sentenceText.Text = sentence;
        LoadParagraph(sentence);
    }

    public void LoadParagraph(string paragraph)
    {
        SpeechEval.SentText = paragraph;
        Log.Info(paragraph);
    }

    public void PlayModelSound()
    {
        if (_recordType is not (RecordType.WORD or RecordType.SENTENCE) || SpeechEval.SentText == "")
        {
            return;
        }

        if (_isCustom && (soundFilename != "" || _recordType == RecordType.SENTENCE))
        {
            // The phoneme exercises belong to every course.
            var own = AIChat.CoursePath(soundFilename);
            audioController.PlaySoundFile(Resources.LoadAudio(own) is null ? AIChatVars.pathPhonemeCourse + soundFilename : own);
        }
        else if (_recordType == RecordType.SENTENCE)
        {
            audioController.PlaySentenceAudio(SpeechEval.SentenceID);
        }
        else
        {
            audioController.PlayWordSound(SpeechEval.SentText);
        }
    }

    public override void onModelButtonClicked() => PlayModel(PlayModelSound);

    public override void onRecordButtonClicked()
    {
        if (MayRecord(Aiengine1.NoMicrophone))
        {
            // The microphone must not hear the model voice.
            audioController.Stop();
            goButton.Hide();
            recordTime = 0;
            Record(SpeechEval.SentText, _recordType, RecordSeconds);
        }
    }

    public override void onReturnSentenceReceived()
    {
        panes.ShowSentenceScore(SentenceResult());
        base.onReturnSentenceReceived();
    }

    public void onResultsReceived()
    {
        if (_isAuto)
        {
            CalculateResults();
            return;
        }

        goButton.Show();
        if (_recordType == RecordType.SENTENCE)
        {
            panes.ShowSentenceScore(SentenceResult());
            panes.sentenceScoreGroup.Show();
            AIChat.Get?.ResizeChatView(panes.Arrange());
        }
    }

    public void onGoButtonClicked()
    {
        if (!IsCalculating)
        {
            CalculateResults();
        }
    }

    /// <summary>Posts the score and lets the conversation go on.</summary>
    public void CalculateResults()
    {
        if (_recordType == RecordType.SENTENCE)
        {
            AIChatDataMgr.AddSentenceScore(AIChatVars.ChatPlayerId, SentenceResult());
            AIChat.Get?.RefreshChatView();
        }
        else if (_recordType == RecordType.WORD)
        {
            AIChatDataMgr.AddWordScore(AIChatVars.ChatPlayerId, new()
            {
                word = SpeechEval.SentText,
                score = SpeechEval.WordGrade,
                saidtimes = GlobalVariables.AsNumber(wordSpokenText?.Text ?? ""),
                ipaList = CloneCharaList(),
            });
            AIChat.Get?.RefreshChatView();
        }

        Dismiss();
    }

    /// <summary>Ends the speaking step.</summary>
    public void Dismiss()
    {
        AIChat.Get?.HideVM();
        GlobalVariables.Set(AIChatVars.VarPaused, false);
    }

    public List<CharaObj> CloneCharaList() => SpeechEval.Charalist.ConvertAll(piece => new CharaObj(piece.chara, piece.score));

    protected override void OnEnabled()
    {
        // Also frees the buttons, which a model voice that was cut short by hiding the panel would hold for good.
        base.OnEnabled();
        goButton.Hide();
    }

    private SentenceBankData.SentenceBankObj SentenceResult() => new()
    {
        sentence = SpeechEval.SentText,
        score = (int)SpeechEval.WordGrade,
        accuracy = SpeechEval.Accuracy,
        integrity = SpeechEval.Integrity,
        fluency = SpeechEval.FluencyOverall,
        wordList = CloneCharaList(),
    };
}
