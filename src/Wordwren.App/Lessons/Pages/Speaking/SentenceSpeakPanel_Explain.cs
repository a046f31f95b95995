namespace Wordwren.App.Lessons;

/// <summary>The speaking page of a sentence, whose words take the colours of their scores.</summary>
internal sealed class SentenceSpeakPanel_Explain : SpeakPanel_Explain
{
    private SentenceData.SentenceObj content = new();

    protected override ElementData? Element => Data.runTaskData.ElementData(content.id, ElementType.Sentence);

    protected override (string Text, AudioClip? Model) Load(ExplainItem page)
    {
        content = page.Sentence();
        Array.ForEach(page.Pieces(), Log.Info);
        Log.Info(Explain.UnitPath("Audio/" + content.id));
        return (content.sentence, ClipNamedBy(page.Pieces().ElementAtOrDefault(1)));
    }

    protected override void Record()
    {
        // The grade is uploaded under whatever id is set, which would else be that of the last game's sentence.
        (SpeechEval.SentText, SpeechEval.SentenceID) = (content.sentence, content.id);
        voice.onRecordButtonClicked(AiEngine.RecordType.SENTENCE);
    }

    protected override void ShowDetails()
    {
        if (SpeechEval.Charalist.Count > 0)
        {
            var words = SpeechEval.Charalist.Select(word => Tools.SetTextColor(word.chara.Trim(), word.score));
            contentText.Text = string.Join(' ', words);
        }
    }
}
