namespace Wordwren.App.Core;

/// <summary>
/// What every screen shares: the master content, the signed-in pupil and the running practice. Each of its files stands
/// beside the records that it works on.
/// </summary>
internal static partial class Data
{
    /// <summary>A built-in starting file, or an empty record where the game ships none.</summary>
    public static T LoadDefault<T>(string name)
        where T : class, new()
    {
        var path = Constants.pathDataFromResource + name;
        Log.Info("Load From Resource:" + path);
        return RecordJson.Read<T>(Resources.LoadText(path)) ?? new();
    }

    internal static void ResetStatics()
    {
        courseData = new();
        masterWords = new();
        masterSentences = new();
        masterDialogues = new();
        dialoguesRead = false;
        examConstanData = new();
        courseStruct = new();
        courseObj = new();
        bookWordData = new();
        dictionaryWordData = new();
        currentUnit = -1;
        BookID = "";

        serverVersionData = new();
        isDownLoad = false;

        loginData = new();
        student = new();
        studentWordBank = new();
        gameBankData = new();
        LoginID = NoLoginId;
        bookPracticeTime = null;
        dicPracticeTime = null;

        isPlayed = false;
        runData = new();
        runTaskData = new();
        runTaskDataList = [];
        runIpaScoreObjList = [];
        bookObj = null;
        interactiveClass = new();
        interactiveClassData = null;

        gameData = null;
        task = null;
        mastery = new();
        ClearSessionData();
    }

    /// <summary>Stores what was read, unless nothing was.</summary>
    private static bool Keep<T>(T? read, ref T store)
        where T : class
    {
        store = read ?? store;
        return read is not null;
    }
}
