namespace Wordwren.App.Core;

/// <summary>The game's fixed configuration: folders, resource prefixes, names and score thresholds.</summary>
internal static partial class Constants
{
    public const string pathActionListRes = "ActionLists/";
    public const string pathAudioRes = "Audio/";
    public const string pathClassesRes = "Classes/";
    public const string pathChatRes = "Chat/";
    public const string pathDataFromResource = "Database/";
    public const string pathIpaIconsFromResource = "Graphics/IPA/Icons/";
    public const string pathWordAudio = "Word/Audio/";
    public const string pathVWordImage = "Word/V-Image/";
    public const string pathExplain = "Explain/";
    public const string pathIpaImage = "IPA/";
    public const string pathIPAAudio = "IPA/Audio/";
    public const string pathSentenceAudio = "Sentence/Audio/";
    public const string pathVideoLiveIPAFromResource = "Videos/LiveIPA/";
    public const string pathLetterImage = "ZVGame/Letter/";

    public const string fileStudentWordBankData = "WordBankData";
    public const string fileGameBankData = "GameBankData";
    public const string fileVersionData = "VersionData";
    public const string fileStudentData = "StudentData";

    /// <summary>The characters that the evaluator must not see in a word, and their stand-in.</summary>
    public const string WordSymbol = "[..-:]", WordChangeSymbol = " ";

    public const string objGameController = "CoreEngine";
    public const string objGameTopBar = "Canvas/GameTopBar";
    public const string ppLoginAccount = "Account";
    public const string ppLoginPassword = "Password";

    /// <summary>The course that every book score is filed under.</summary>
    public const string SchoolCourse = "SCHOOL";

    public const int wordScoreMax = 100;
    public const int wordScoreHigh = 80;
    public const int wordScoreLow = 60;

    public const int scoreMax = 100;
    public const int scoreHigh = 90;
    public const int scoreMid = 80;
    public const int scoreLow = 60;

    public const int pieScoreMax = 360;
    public const int pieScoreHigh = 270;
    public const int pieScoreMid = 180;
    public const int pieScoreLow = 90;

    /// <summary>The chart slot that holds the unfilled remainder of a bar or ring.</summary>
    public const int emptyChartIndex = 7;

    /// <summary>False when replies come from the second speech engine, which has a format of its own.</summary>
    public static bool isAiEngine { get; set; } = true;

    /// <summary>The pages of the page-based shell.</summary>
    public enum AppPage
    {
        Login,
        MainMenu,
        Loading,
        Version,
        BookVideo,
        Exer,
        Course,
        Jigsaw,
        ShowJigsaw,
        IPA,
        IPAEntry,
        Dictionary,
        Prize,
    }

    /// <summary>Whether this is the cloud edition, which shows traditional characters.</summary>
    public static bool IsYun => false;

    /// <summary>The root of the per-account folders.</summary>
    public static string pathSaveData => Runtime.DataFolder;

    /// <summary>The folder of the core bundles, the version list and the logs. Writers create it.</summary>
    public static string SavePath => CompentPath;

    /// <summary>Where <see cref="SavePath"/> points; setting it moves the save folder for the rest of the run.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string CompentPath { get => field ?? Path.Join(pathSaveData, "AI"); set; }

    /// <summary>The folder of the downloaded course books.</summary>
    public static string AndriodBookPath => Path.Join(pathSaveData, "Book");

    internal static void ResetStatics() => (CompentPath, isAiEngine) = (null, true);
}
