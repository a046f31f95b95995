namespace Wordwren.App.Core;

/// <summary>The road by which the pupil came to study, which the home screen returns to afterwards.</summary>
internal enum ZVState
{
    Init,
    Review,
    Today,
    Task,
    Free,
    His,
    OL,
}

/// <summary>The learning store: everything that the phone shell knows about the signed-in pupil's studies.</summary>
internal sealed partial class ZVData
{
    public PhoneData UserData = new();
    public string account = "";
    public string userName = "";
    public string phoneNumber = "";
    public Picture? headIcon;

    /// <summary>The free-study tab that was open last.</summary>
    public int FreeBar;

    /// <summary>The free-study unit list that is open, if any.</summary>
    public List<TaskData>? UnitData;

    /// <summary>The latest grade of each item of the running run, in the order first said.</summary>
    public OrderedDictionary<string, float> RunData_Words = [], RunData_Sens = [], RunData_Dias = [];

    /// <summary>The store of this login; a logout replaces it.</summary>
    public static ZVData Instance { get; private set; } = new();

    public static ZVState State { get; set; }

    /// <summary>Whether the material on show belongs to the phonics edition.</summary>
    public static bool IsPhonics { get; set; }

    /// <summary>Logs the pupil out and forgets everything that was theirs.</summary>
    public static void DataInit()
    {
        State = ZVState.Init;
        LoginManager.IsLogin = false;
        GlobalControl.Get.Logout();
        Director.RestoreGames();
        ResetStatics();
    }

    /// <summary>Takes over the profile in <see cref="UserData"/> and the avatar that the login fetched.</summary>
    public void SetUserData()
    {
        Log.Info("---设置属性---");
        account = UserData.account;
        userName = UserData.username;
        phoneNumber = UserData.phone;
        headIcon = WebData.UserPortrait;
        GameBoxInit();
    }

    public void RunDataInit()
    {
        RunData_Words = [];
        RunData_Sens = [];
        RunData_Dias = [];
    }

    public void SetRunData(StudyData.StudyState kind, string key, float grade)
    {
        if (kind == StudyData.StudyState.paragraph)
        {
            NowData?.Study.SetStudyItem(key, kind, grade);
            return;
        }

        var grades = kind switch
        {
            StudyData.StudyState.word => RunData_Words,
            StudyData.StudyState.sentence => RunData_Sens,
            _ => RunData_Dias,
        };
        RunDataAdd(grades, key, grade);
    }

    public void RunDataAdd(OrderedDictionary<string, float> grades, string key, float grade) => grades[key] = grade;

    /// <summary>The mean grade of the running run; 0 before the first.</summary>
    public float GetRunScore() =>
        RunData_Words.Values.Concat(RunData_Sens.Values).Concat(RunData_Dias.Values).DefaultIfEmpty().Average();

    /// <summary>A new form for the learning API, which starts with the account.</summary>
    public Form AccountForm() => new() { ["account"] = account };

    internal static void ResetStatics()
    {
        Instance = new();
        State = ZVState.Init;
        IsPhonics = false;
    }

    /// <summary>Posts a result, blocking, and answers whether the server took it: its code reads "200".</summary>
    /// <param name="quietWhenLost">An empty reply, a request that never arrived, has been logged by the web layer.</param>
    private static bool Upload(string url, Form form, string successLine, bool quietWhenLost = true)
    {
        var reply = WebTools.NowSenData(url, form);
        Log.Info(reply);
        var accepted = LearningApi.SucceededAsText(reply);
        if (accepted)
        {
            Log.Info(successLine);
        }
        else if (reply.Length > 0 || !quietWhenLost)
        {
            Log.Error("发生错误！");
        }

        return accepted;
    }
}
