namespace Wordwren.App.Speech.Chat;

/// <summary>What the review chat will go through.</summary>
internal static partial class AIChatDataMgr
{
    /// <summary>The words and the sentence ids of every weak attempt, repeats included.</summary>
    public static readonly List<string> words = [], sentenceID = [];

    internal static void ResetStatics()
    {
        words.Clear();
        sentenceID.Clear();
    }
}
