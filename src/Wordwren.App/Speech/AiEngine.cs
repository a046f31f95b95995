namespace Wordwren.App.Speech;

/// <summary>What the evaluator can be asked.</summary>
internal static class AiEngine
{
    public enum RecordType
    {
        WORD,
        SENTENCE,
        LIMITED,
        PARAGRAPH,
        IPA,
    }
}
