namespace Wordwren.App.Practice;

/// <summary>The panel in which a row is recorded again: a word with its phoneme bars, or a sentence to tap through.</summary>
internal sealed class GameResult_RecordPanelCtrl : Component
{
    public required Node wordRecordPanel;
    public required Node sentenceRecordPanel;
    public required StarGroupCtrl starGroupCtrl;
    public required Label wordText;
    public required GameResultWordPicker gameResultCtrl_TMP;
    public required VoiceModule voiceModule;

    public string content = "";

    /// <summary>The model voice of the whole word or sentence.</summary>
    public AudioClip? audioClip;

    public void SetContent(string text, ElementType kind, float grade, string sentenceID)
    {
        content = text;
        starGroupCtrl.StarsCtrl(grade, false);
        sentenceRecordPanel.Shown = kind == ElementType.Sentence;
        wordRecordPanel.Shown = !sentenceRecordPanel.Shown;
        if (sentenceRecordPanel.Shown)
        {
            audioClip = Tools.LoadAudio(sentenceID, "sentence");
            SetSentenceContent(text);
        }
        else
        {
            audioClip = Tools.LoadAudio(text, "word");
            wordText.Text = text;
            voiceModule.RefreshWord(Data.FindStudentWord(text));
        }
    }

    public void SetStar(float grade) => starGroupCtrl.StarsCtrl(grade, true);

    public void SetSentenceWithColor(string richText) => gameResultCtrl_TMP.Init(richText);

    private void SetSentenceContent(string sentence) =>
        gameResultCtrl_TMP.Init(string.Concat(sentence.Split(' ').Select((word, i) => $"<link=\"{i}\">{word}</link> ")));
}
