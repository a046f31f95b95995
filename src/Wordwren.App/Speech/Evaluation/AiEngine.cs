namespace Wordwren.App.Speech;

/// <summary>Holds the kinds of evaluation.</summary>
internal static class AiEngine
{
    public enum RecordType
    {
        WORD,
        SENTENCE,

        /// <summary>Which of several candidate sentences was said.</summary>
        LIMITED,
        PARAGRAPH,

        /// <summary>A single sound; its request carries no core type.</summary>
        IPA,
    }
}
