namespace Wordwren.App.Core;

// The page shell's ways into a practice, and its offline test mode.
internal static partial class Tools
{
    private const string OfflineAccount = "offline";

    /// <summary>The offline test mode: nothing is recorded or uploaded, and grades are drawn by lot.</summary>
    public static bool isFakeLogin;

    /// <summary>Opens the preview of a book of the school course; false when there is no such book.</summary>
    public static bool SelectBook(string id) => OpenBook(id, "Prepare");

    /// <summary>Opens the level map of a dictionary letter.</summary>
    public static bool SelectLetter(string id) => OpenBook(id, "DictionaryMap");

    public static void ChangeVersion(string version)
    {
        Data.courseObj.chosenbook = version;
        Data.RefreshCourseObj();
    }

    /// <summary>Lets the loading page be drawn once before its work starts.</summary>
    public static IEnumerable<Wait> LoadAndUnzip(Action then)
    {
        yield return Wait.Frame;
        then();
    }

    public static void FAKE_Login()
    {
        isFakeLogin = true;
        AssetbundleManager.Init();
        Data.Init();
        Data.loginData = new() { data = { account = OfflineAccount } };
    }

    public static void FAKE_NewGameData()
    {
        FAKE_Login();
        Data.LoadCourse(Constants.SchoolCourse);
        Data.LoadBookData(Data.SchoolBook(Data.courseObj.chosenbook));
    }

    public static void FAKE_OffLineResults(string text, AiEngine.RecordType type)
    {
        Log.Info("[offline result]-->" + text);
        switch (type)
        {
            case AiEngine.RecordType.PARAGRAPH:
                SpeechEval.WordGrade = FakeScore();
                break;
            case AiEngine.RecordType.SENTENCE:
                SpeechEval.Accuracy = FakeScore();
                SpeechEval.FluencyOverall = FakeScore();
                SpeechEval.Integrity = FakeScore();
                SpeechEval.WordGrade = FakeScore();
                FakeDetails("Testing ", "a ", "sentence ", "here.");
                break;
            case AiEngine.RecordType.WORD:
                SpeechEval.WordGrade = FakeScore(lowest: Constants.wordScoreLow);
                FakeDetails("k", "g", "ng", "ia");
                break;
        }
    }

    internal static void ResetStatics() => (isFakeLogin, loadedFilename) = (false, "");

    private static bool OpenBook(string id, string scene)
    {
        if (!Data.LoadBookData(Data.SchoolBook(id)))
        {
            Error("错误的课本名字");
            return false;
        }

        // A unit task left from an earlier run would be practised in place of this book.
        Data.runData = new();
        ZVData.Instance.RunDataInit();
        Stage.Load(scene);
        return true;
    }

    private static int FakeScore(int lowest = 10) => Rng.Range(lowest, Constants.scoreMax + 1);

    private static void FakeDetails(params string[] units)
    {
        SpeechEval.Charalist.Clear();
        SpeechEval.Charalist.AddRange(units.Select(unit => new WordBankData.WordBankObj.CharaObj(unit, FakeScore())));
    }
}
