namespace Wordwren.App.Games.Words.LitWords;

/// <summary>A voice panel whose game says how long a recording lasts.</summary>
internal sealed class TimedVoiceModule : VoiceModule
{
    public void RecordSentence(float seconds)
    {
        if (MayRecord(Aiengine1.NoMicrophone))
        {
            Record(SpeechEval.SentText, AiEngine.RecordType.SENTENCE, seconds);
        }
    }
}
