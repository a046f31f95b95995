namespace Wordwren.App.Practice;

/// <summary>Builds a run, opens its games one after the other, and leads home again.</summary>
internal static partial class Director
{
    private const int GamesInRun = 3;

    /// <summary>The games of the running run that have not been opened yet.</summary>
    public static List<string> runGames = [];

    /// <summary>The scene name of the game that was opened last.</summary>
    public static string gameName = "";

    /// <summary>What is being practised, which decides where scores are filed and where a game leads.</summary>
    public enum InType
    {
        Book,
        Dictionary,

        /// <summary>A game played as one page of a unit lesson.</summary>
        Class,
    }

    public static InType inType { get; set; }

    /// <summary>
    /// Starts a run of the unit task, or in the page shell of the chosen book or dictionary level. Like the other starts it
    /// answers false, having told the pupil why, when no game could be opened.
    /// </summary>
    public static bool StartGameRun()
    {
        Log.Info("开始游戏");
        if (Data.runData.NowTask is null && inType == InType.Dictionary)
        {
            return StartDicRun();
        }

        var hasSentences = (Data.runData.NowTask?.Study.Sentences.Count ?? Data.bookWordData.book.sentences.Count) > 0;
        return StartBookRun(hasSentences, ChooseFreely);
    }

    /// <summary>Starts the run that replays a dialogue practice; each of its games comes from another family.</summary>
    public static bool StartRun()
    {
        var hasDialogues = (Data.runData.NowTask?.Study.Dialogues.Count ?? Data.bookWordData.book.dialogueids.Count) > 0;
        return StartBookRun(hasDialogues, (words, sentences) =>
            [.. TakeInTurns(WordGameLists, WordGames, words), .. TakeInTurns(SentenceGameLists, SentenceGames, sentences)]);
    }

    /// <summary>Starts the daily review: one word game and one sentence game.</summary>
    public static bool StartReviewRun()
    {
        (inType, wordTempGames) = (InType.Book, []);
        var review = Data.bookWordData.book;
        string?[] games = [review.words.Count > 0 ? GetRanDomWord() : null, review.sentences.Count > 0 ? GetRanDomSen() : null];
        runGames = [.. games.OfType<string>()];
        return Data.CreatReviewRunData() ? LoadGame() : Refuse("游戏加载失败！");
    }

    public static bool StartDicRun()
    {
        wordTempGames = [.. WordGameLists.Select(family => family.Intersect(WordGames).ToList())];
        runGames = GetWordGamesList();
        return LoadFirstGame(Data.CreateDicRunData());
    }

    /// <summary>Opens one of the run's remaining games, drawn at random.</summary>
    public static bool LoadGame()
    {
        if (runGames.Count == 0)
        {
            return Refuse("请至少选择一项游戏");
        }

        gameName = Rng.Pick(runGames);
        runGames.Remove(gameName);
        Data.isPlayed = Data.gameBankData.PlayedGameNames.Contains(gameName);
        if (Data.isPlayed)
        {
            Log.Info("已经播放过");
        }
        else
        {
            Data.gameBankData.PlayedGameNames.Add(gameName);
            Data.SaveGameBankData();
        }

        Stage.Load(gameName);
        return true;
    }

    public static void NextElement() => LoadGame();

    public static void QuitGame() => ZVSceneManager.Get.LoadZVAndroidMain();

    public static void ReturnToEntrance() => QuitGame();

    /// <summary>The learned percentage of the current book's words; -1 when it has none.</summary>
    public static int GetBookUnitWordScore() => LearnedPercent(Data.bookWordData.book.words, ElementType.Word);

    public static int GetBookUnitSentenceScore() => LearnedPercent(Data.bookWordData.book.sentences, ElementType.Sentence);

    public static int GetBookUnitParagraphScore() =>
        LearnedPercent(Data.bookWordData.book.paragraphids, ElementType.Paragraph);

    public static int GetBookUnitDialogueScore()
    {
        Data.LoadMasterDialogueList();
        return LearnedPercent(Data.bookWordData.book.dialogueids, ElementType.Dialogue);
    }

    internal static void ResetStatics()
    {
        RestoreGames();
        (runGames, wordTempGames, sentenceTempGames, gameName, inType) = ([], [], [], "", InType.Book);
    }

    /// <param name="withSentenceGame">Whether one of the word games gives way to a sentence game.</param>
    /// <param name="choose">Picks so many word games and so many sentence games, outside the advanced edition.</param>
    private static bool StartBookRun(bool withSentenceGame, Func<int, int, List<string>> choose)
    {
        // A lesson's mode must not outlive it: its games never end a run.
        inType = InType.Book;
        var task = Data.runData.NowTask;
        var sentences = withSentenceGame ? 1 : 0;
        var words = (task?.Study.Words.Count ?? Data.bookWordData.book.words.Count) > 0 ? GamesInRun - sentences : 0;
        var advanced = task is null ? Data.BookID.Contains(ExerPanel.Advanced) : BookTool.IsZVA(task.GetBook);
        runGames = Tools.GetRandomList(advanced ? ChooseAdvanced(words, sentences) : choose(words, sentences));
        runGames.ForEach(game => Log.Info("[gameName]-->" + game));
        return LoadFirstGame(task is null ? Data.CreateRunData() : Data.CreatRunData());
    }

    private static bool LoadFirstGame(bool hasContent)
    {
        if (hasContent)
        {
            return LoadGame();
        }

        Log.Info("Pack has no content!");
        return Refuse("游戏加载失败！");
    }

    private static bool Refuse(string message)
    {
        Log.Info(message);
        GlobalControl.Get.OpenLoad(false);
        GlobalControl.Get.LowHint(message);
        return false;
    }

    private static int LearnedPercent(List<string> ids, ElementType type) =>
        ids.Count == 0 ? -1 : 100 * ids.Sum(id => Data.FindElement(id, type).state) / ids.Count;
}
