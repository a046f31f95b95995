namespace Wordwren.App.Core;

// Each builder answers whether the run has anything to practise.
internal static partial class Data
{
    /// <summary>Whether this account had played the loaded game before.</summary>
    public static bool isPlayed;

    public static RunData runData = new();
    public static RunTaskData runTaskData = new();

    /// <summary>Every run built since the game started.</summary>
    public static List<RunTaskData> runTaskDataList = [];

    /// <summary>The phoneme scores met in the running run.</summary>
    public static List<StudentData.IpaScoreObj> runIpaScoreObjList = [];

    /// <summary>The stored scores that a book run's items start from.</summary>
    public static StudentData.BookObj? bookObj;

    /// <summary>Builds the run of the unit task in <see cref="RunData.NowTask"/>.</summary>
    public static bool CreatRunData()
    {
        var study = runData.NowTask?.Study ?? new();
        runData = new() { NowTask = runData.NowTask };
        return BeginRun("", [
            .. study.Words.Select(item => new ElementData { id = item.id, type = ElementType.Word, score = item.score }),
            .. study.Sentences.Select(item => new ElementData { id = item.id, type = ElementType.Sentence, score = item.score }),
        ]);
    }

    /// <summary>Builds a run of the review book that <see cref="LoadReviewData"/> took over.</summary>
    public static bool CreatReviewRunData()
    {
        var book = bookWordData.book;
        Log.Info("单词数量：" + book.words.Count);
        Log.Info("句子数量：" + book.sentences.Count);
        runData = new();
        bookObj = null;
        return BeginRun(BookID, [
            .. FindElements(book.words, ElementType.Word),
            .. FindElements(book.sentences, ElementType.Sentence),
        ]);
    }

    /// <summary>Builds a run of the current book, starting from its stored scores.</summary>
    public static bool CreateRunData()
    {
        var book = bookWordData.book;
        LogBookSize();
        Log.Info("load dialogue");
        book.dialogueids.ForEach(id => Log.Info("dialouge id-->" + id));
        runData = new();
        bookObj = student.Book(BookID);
        return BeginRun(BookID, [
            .. FindElements(book.words, ElementType.Word),
            .. FindElements(book.sentences, ElementType.Sentence),
            .. FindElements(book.dialogueids, ElementType.Dialogue),
        ]);
    }

    /// <summary>Builds a run of the chosen dictionary level.</summary>
    public static bool CreateDicRunData()
    {
        runData = new();
        bookObj = null;
        return BeginRun(BookID, FindElements(dictionaryWordData.book.words, ElementType.Word));
    }

    /// <summary>A new item, with the score that <see cref="bookObj"/> holds for it, if any.</summary>
    public static ElementData FindElement(string id, ElementType type)
    {
        var stored = type switch
        {
            ElementType.Word => bookObj?.WordScore(id),
            ElementType.Sentence => bookObj?.SentenceScore(id),
            _ => null,
        };
        return new() { id = id, type = type, score = stored?.score ?? 0 };
    }

    /// <summary>The items, weakest first; equals keep their order.</summary>
    public static List<ElementData> RankElementListByScore(IEnumerable<ElementData> items) =>
        [.. items.OrderBy(item => item.score)];

    /// <summary>Each phoneme's mean score over some words, in chart order.</summary>
    public static List<(string Code, int Score)> GetIpaScoreList(IEnumerable<WordBankData.WordBankObj> words)
    {
        var scores = words.SelectMany(word => word.ipaList).ToLookup(result => result.chara, result => result.score);
        foreach (var unknown in scores.Where(group => !Constants.ipaChart.ContainsKey(group.Key)))
        {
            Log.Info(unknown.Key);
        }

        return [.. Constants.ipaChart.Keys.Where(scores.Contains).Select(code => (code, (int)scores[code].Average()))];
    }

    /// <summary>The weak phonemes of the game record's words, weakest first.</summary>
    public static List<string> GetWeakIpaList() =>
    [
        .. GetIpaScoreList(gameData?.wordlist ?? [])
            .Where(mean => mean.Score < Constants.wordScoreHigh).OrderBy(mean => mean.Score).Select(mean => mean.Code),
    ];

    /// <summary>Sorts the run's phoneme scores and names the weakest, unless all are perfect.</summary>
    public static List<string> GetIpaListByScore()
    {
        runIpaScoreObjList.Sort((a, b) => a.score.CompareTo(b.score));
        return [.. runIpaScoreObjList.Where(entry => entry.score != Constants.scoreMax).Take(1).Select(entry => entry.code)];
    }

    private static List<ElementData> FindElements(List<string> ids, ElementType type) =>
        ids.ConvertAll(id => FindElement(id, type));

    private static bool BeginRun(string version, List<ElementData> items)
    {
        runTaskData = new() { version = version, startTime = Tools.GetFileTime() };
        items.ForEach(runTaskData.Add);
        runTaskDataList.Add(runTaskData);
        runIpaScoreObjList = [];
        return items.Count > 0;
    }
}
