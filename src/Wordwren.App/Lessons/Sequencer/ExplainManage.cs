namespace Wordwren.App.Lessons;

/// <summary>Runs a unit's lesson script: holds the current page and the lesson clock, and opens each page's scene.</summary>
internal static class ExplainManage
{
    public const string explainName = "Explain";

    /// <summary>The key of the title page that is put before a new lesson.</summary>
    public const string TitleKey = "TL";

    private const float BeginnersSeconds = 600;
    private const float LessonSeconds = 1140;

    public static bool inExplain;
    public static ExplainItem explainItem = new();
    public static ExplainDataObj explainDataObj = new();

    /// <summary>Seconds left on the lesson clock.</summary>
    public static float explainTime;
    public static bool isexplainEnd;

    public static string LastPage => Pages[^1].page;

    private static List<ExplainItem> Pages => explainDataObj.explainobjlist;

    /// <summary>Starts the lesson of <see cref="Data.interactiveClass"/> at its title, or resumes it at a page.</summary>
    /// <returns>False, after telling the pupil, when the unit has no script.</returns>
    public static bool Init(string page)
    {
        if (!Load())
        {
            GlobalControl.Get.LowHint("这个单元还没有课程。");
            return false;
        }

        NextExplain(page.Length == 0 ? Pages[0].page : page, isNew: page.Length == 0);
        return true;
    }

    /// <summary>Everything of <see cref="Init"/> but opening a page.</summary>
    public static bool Load()
    {
        var lesson = Data.interactiveClass;
        var id = lesson.bookID + "P" + (int.TryParse(lesson.unitID, out var unit) ? unit.ToString("00") : lesson.unitID);
        if (Data.LoadMsarerExplainList().FindExplainDataObj(id) is not { explainobjlist.Count: > 0 } found)
        {
            return false;
        }

        explainDataObj = found;
        explainTime = lesson.bookID == "A1" ? BeginnersSeconds : LessonSeconds;
        (inExplain, isexplainEnd) = (true, false);
        InitData();
        return true;
    }

    /// <summary>Builds the run that collects the lesson's scores for the result screen.</summary>
    public static void InitData()
    {
        var run = Data.runData = new RunData();
        foreach (var page in Pages)
        {
            if (page.HoldsSentence() && page.Sentence() is var sentence)
            {
                Log.Info($"{page.page} {page.content}");
                run.sentenceDict.TryAdd(sentence.id, sentence);
            }

            var words = page.Kind() == ExplainType.WS ? [page.Pieces()[0].Trim()]
                : page.HoldsWords() ? LessonContent.Words(page.Pieces())
                : [];
            run.wordList.AddRange([.. words.Except(run.wordList)]);
        }

        // The result screen lists these grades, so an earlier run's must go.
        ZVData.Instance.RunDataInit();
        Data.runTaskData = new RunTaskData
        {
            version = $"{Data.interactiveClass.bookID} {Data.interactiveClass.unitID}",
            startTime = Tools.GetFileTime(),
            wordElementList = run.wordList.ConvertAll(word => new ElementData { id = word, type = ElementType.Word }),
            sentenceElementList =
                [.. run.sentenceDict.Keys.Select(id => new ElementData { id = id, type = ElementType.Sentence })],
        };
    }

    /// <summary>Opens a page. A key that the script lacks, the empty one included, ends the lesson.</summary>
    public static void NextExplain(string page, bool isNew = false)
    {
        var next = isNew ? TitlePage() : FirstShowable(page);
        if (next is null)
        {
            Log.Info("[lesson end]-->" + page);
            End();
            return;
        }

        Log.Info("[page]-->" + next.page);
        if (isexplainEnd && page != LastPage)
        {
            return;
        }

        explainItem = next;
        if (next.Scene() == explainName && GameModule.Current is ILessonPages pages)
        {
            pages.NextExplain();
        }
        else
        {
            Stage.Load(next.Scene()!);
        }
    }

    /// <summary>Leaves the lesson for the result screen.</summary>
    public static void Finish()
    {
        Stop();
        Data.runTaskData.endTime = Tools.GetFileTime();
        Stage.Load("GameResult");
    }

    /// <summary>Leaves the lesson without an upload.</summary>
    public static void Quit()
    {
        Stop();
        ZVSceneManager.Get.LoadZVAndroidMain();
    }

    internal static void ResetStatics()
    {
        (inExplain, isexplainEnd, explainTime) = (false, false, 0);
        (explainItem, explainDataObj) = (new(), new());
    }

    private static void Stop()
    {
        inExplain = false;
        Clock.TimeScale = 1;
    }

    private static void End()
    {
        if (GameModule.Current is { explainTopBar: not null } game)
        {
            game.ExplainQuit();
        }
        else
        {
            // No lesson scene is open yet to make the report; the page scene does so when it finds no page.
            explainItem = new();
            Stage.Load(explainName);
        }
    }

    private static ExplainItem TitlePage() => new()
    {
        page = TitleKey,
        type = nameof(ExplainType.TL),
        content = $"{explainDataObj.id}|{explainDataObj.id}",
        P = Pages[0].page,
    };

    /// <summary>The page of that key or, when no scene shows its kind, the first after it that one does.</summary>
    private static ExplainItem? FirstShowable(string key)
    {
        HashSet<string> skipped = [];
        while (skipped.Add(key) && explainDataObj.FindExplainItem(key) is { } found)
        {
            if (found.Scene() is not null)
            {
                return found;
            }

            key = found.P;
        }

        return null;
    }
}
