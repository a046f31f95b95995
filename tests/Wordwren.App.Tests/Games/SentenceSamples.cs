using Wordwren.App.Core;

namespace Wordwren.App.Tests.Games;

/// <summary>Runs for the games of the advanced edition, to be given to <see cref="Rig.Open"/>.</summary>
internal static class SentenceSamples
{
    /// <summary>A run of one sentence with this text.</summary>
    public static Action<Rig> Only(string text, int words = 8) => game =>
    {
        game.KeepItems(words, sentences: 1);
        Data.masterSentences.Listed(Data.runTaskData.sentenceElementList[0].id)!.sentence = text;
    };
}
