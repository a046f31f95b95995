/*
 * Runs one round of the memory game. LoadQuestion chooses four words, and Init picks the ones to
 * light, makes them the text to be graded and has the lanterns play them. The record button stays
 * off until that playback ends. A graded recording reaches Callback, which reveals the stars and
 * moves on, while a failed evaluation only frees the button for another try.
 */
namespace Wordwren.App.Games.Words.LitWords;

/// <summary>Two of four pictures light up and are spoken; the child says both from memory, once, for no reward.</summary>
internal sealed class MemoryGameCtrl : MiniGame
{
    private const int LitCount = 2;
    private const float LeastSeconds = 2;
    private const float UsualSeconds = 10;

    public required MemoryImageGroupCtrl MIGCtrl;
    public required StarGroupCtrl starGroupCtrl;
    public required VoiceModule voice;

    /// <summary>
    /// A value under 2 falls back to 10 rather than being raised to 2: 5 stays 5, 2 stays 2, and
    /// 1.5 becomes 10.
    /// </summary>
    public float recordSentTime { get; init => field = value < LeastSeconds ? UsualSeconds : value; } = UsualSeconds;

    public override void StartScene() => Run(PlayGameExplain(!Data.isPlayed, Begin));

    public override void LoadQuestion()
    {
        if (!PickWeakestWord())
        {
            return;
        }

        List<string> practised = [.. Data.runData.wordList.Distinct()];
        practised.ForEach(accepted => Log.Info("单词： " + accepted));
        var wordsList = WordChoices.Four(word, practised, LoadWords.LoadRandomWordsInUnit);
        wordsList.ForEach(dealt => Log.Info("单词列表：" + dealt));
        Init(wordsList);
    }

    /// <summary>The run's clock stands still in this game.</summary>
    public override void FrameTick() { }

    public void OnRecordButtonClicked()
    {
        // Switched off first, so a second tap cannot start another recording while this one is
        // running or being graded.
        voice.recordButton.Interactable = false;
        soundPlayer.Stop();
        voice.RecordFor(SpeechEval.SentText, AiEngine.RecordType.SENTENCE, recordSentTime, Aiengine1.NoMicrophone);
    }

    public override void Callback()
    {
        Log.Info("回调函数123456");
        RevealStars(starGroupCtrl);
        Run(NextGame(0));
    }

    public override void OnEvaluationFailed() => voice.recordButton.Interactable = true;

    protected override void OnCreated()
    {
        voice.recordButton.Interactable = false;
        voice.recordButton.SetHandler(OnRecordButtonClicked);
    }

    private void Init(List<string> wordsList)
    {
        // Each lit word must also be in wordsList, because the lantern group looks it up there.
        // For "cat" and "dog" the text to grade becomes "cat dog ", with a space after each.
        var lit = WordChoices.Including(word, wordsList.Take(LitCount));

        // The two words are no sentence of the course, so their grade belongs to none.
        (SpeechEval.SentText, SpeechEval.SentenceID) = (string.Concat(lit.Select(spoken => spoken + " ")), "");
        voice.Node.Parent!.Show();
        MIGCtrl.Init(wordsList, lit, then: () => voice.recordButton.Interactable = true);
    }
}
