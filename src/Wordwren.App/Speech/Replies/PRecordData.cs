namespace Wordwren.App.Speech;

/// <summary>The result of a paragraph evaluation.</summary>
internal sealed class PRecordData
{
    public int overall;
    public int integrity;
    public int accuracy;
    public FluItem fluency = new();

    /// <summary>One entry for each sentence.</summary>
    public List<PWordList> details = [];

    public static PRecordData From(Json result) => new()
    {
        overall = result["overall"].Int ?? 0,
        integrity = result["integrity"].Int ?? 0,
        accuracy = result["accuracy"].Int ?? 0,
        fluency = new() { overall = result["fluency"]["overall"].Int ?? 0 },
        details = [.. result["details"].Items.Select(sentence => new PWordList(
            sentence["text"].Text,
            [.. sentence["words"].Items.Select(word => new PWordItem(word["text"].Text, word["score"].Int ?? 0))]))],
    };

    internal sealed class FluItem
    {
        public int overall;
    }
}

/// <summary>One sentence of a paragraph result.</summary>
internal sealed record PWordList(string text, List<PWordItem> words);

/// <summary>One word of a paragraph result.</summary>
internal sealed record PWordItem(string text, int score);
