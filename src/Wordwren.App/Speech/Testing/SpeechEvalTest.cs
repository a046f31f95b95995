namespace Wordwren.App.Speech.Testing;

/// <summary>A developer's panel that looks for words without a clip or a picture.</summary>
internal sealed class SpeechEvalTest : Component
{
    /// <summary>Shows what the last check has logged.</summary>
    public required Label report;

    private static List<string> BookWords => Data.bookWordData.book.words;

    public void onTestButtonClicked()
    {
        Log.Info("start");
        FindMissingAudioAndImage();
    }

    public void FindMissingAudioAndImage() =>
        Report(["[MSound]" + Listed(LacksAudio), "[MI]" + Listed(word => Tools.LoadWordSprite(word) is null)]);

    /// <summary>Lists each word once, as it was first written.</summary>
    public void FindMisAudioInSentence()
    {
        var words = Data.masterSentences.sentenceslist
            .SelectMany(entry => entry.sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // Clips are named after the bare word, so "cat." has the clip "cat".
        var silent = words.DistinctBy(Tools.RemoveSymbol).Where(word => LacksAudio(Tools.RemoveSymbol(word)));
        Report([string.Concat(silent.Select(word => word + "\n"))]);
    }

    public void FindMissImage() => Report([.. BookWords.Where(LacksBuiltInPicture).Select(word => "MI: " + word)]);

    public void ToGameResultScene() => Stage.Load("GameResult");

    private static bool LacksAudio(string word) => Tools.LoadAudio(word, "word") is null;

    private static bool LacksBuiltInPicture(string word) =>
        Resources.LoadPicture(Constants.pathVWordImage + Tools.RemoveSymbol(word)) is null;

    private static string Listed(Func<string, bool> isMissing) =>
        string.Concat(BookWords.Where(isMissing).Select(word => word + ", "));

    private void Report(List<string> lines)
    {
        lines.ForEach(Log.Info);
        report.Text = string.Join('\n', [.. lines.Where(line => line != ""), "检查完毕。"]);
    }
}
