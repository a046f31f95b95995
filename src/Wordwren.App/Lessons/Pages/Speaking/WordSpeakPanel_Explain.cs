namespace Wordwren.App.Lessons;

/// <summary>The speaking page of a word, with a score for each of its sounds.</summary>
internal sealed class WordSpeakPanel_Explain : SpeakPanel_Explain
{
    /// <summary>Stands in for the score and the phoneme bars until the word is graded on this page.</summary>
    public required Node hint;

    private string content = "";

    protected override ElementData? Element => Data.runTaskData.ElementData(content, ElementType.Word);

    protected override (string Text, AudioClip? Model) Load(ExplainItem page)
    {
        var pieces = page.Pieces();
        content = pieces[0].Trim();
        voice.LoadWord(content);
        ShowBars(false);
        return (content, ClipNamedBy(pieces is [_, var clip, ..] && clip.Contains(".mp3") ? clip : content));
    }

    protected override void OnListening() => nextbutton.Hide();

    protected override void Record()
    {
        SpeechEval.SentText = content;
        voice.onRecordButtonClicked();
    }

    protected override void ShowDetails() => ShowBars(true);

    /// <summary>The score line would else show the word's grade from an earlier lesson.</summary>
    private void ShowBars(bool show) => (voice.content!.Shown, voice.wordScoreText!.Node.Parent!.Shown, hint.Shown) = (show, show, !show);
}
