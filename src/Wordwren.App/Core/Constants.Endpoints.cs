/*
 * Builds the addresses that the app calls, plus two keys, from the current settings. Each property
 * is computed anew when it is read, so a change of settings shows at the next read and nothing
 * needs resetting. Account and partner calls name their operation in an "action" query parameter,
 * while learning calls each have a path of their own. The small helpers at the end hold the part
 * that such a group shares, so a changed script name or root is altered in one place.
 */
namespace Wordwren.App.Core;

internal static partial class Constants
{
    public static string ZVsecretid => Settings.Keys.Signing;
    public static string secretid => Settings.Keys.Partner;

    public static string SendSms => AccountAction("sendSms");
    public static string Register => AccountAction("registerUserSms");
    public static string LoginSms => AccountAction("userLoginSms");
    public static string CheckSms => AccountAction("checkSms");
    public static string UpdatePassword => AccountAction("updateUserPassword");
    public static string UpdatePhone => AccountAction("modifyUserPhone");
    public static string RevokeUser => AccountAction("revokeUser");
    public static string isUserLoggedIn => AccountAction("isUserLoggedIn");
    public static string ZVLoginURL => AccountAction("userLogin");
    public static string ZVSpeedyLoginURL => AccountAction("accountLogin");
    public static string ZVALogoutURL => AccountAction("userLogout");
    public static string UpdateInteractiveClasses => AccountAction("updateInteractiveClasses");
    public static string GetInteractiveClasses => AccountAction("getInteractiveClasses");
    /// <summary>
    /// The upload has a script of its own beside the account script, so it does not go through
    /// AccountAction and carries no action parameter.
    /// </summary>
    public static string ZVUpdatePortrait => Settings.Endpoints.Account + "/zv_api_upload.php";

    // The doubled slashes are what the deployed servers answer to.
    public static string GetVerData => Learning("/ai/zvs//mobile_version");
    public static string LoginCodeURL => Learning("/ai//zvs/v1/login");
    public static string LogoutCodeURL => Learning("/ai/zvs/v1/logout");
    public static string GetSetting => Learning("/ai/zvs/v1/setting");
    /// <summary>
    /// Property names and server paths often differ, as here with "forget_word" or with
    /// "task_record" below, so search for the path when tracing a request.
    /// </summary>
    public static string GetReview => Learning("/ai/zvs/v1/forget_word");
    public static string GetToDayTask => Learning("/ai/zvs/v1/get_day_task");
    public static string GetStudyPlan => Learning("/ai/zvs/v1/task_record");
    public static string GetHisData => Learning("/ai/zvs/v1/history_record");
    public static string SetToDayTask => Learning("/ai/zvs/v1/up_day_task");
    public static string SetTaskData => Learning("/ai/zvs/v1/up_task");
    public static string GetWordsData => Learning("/ai/zvs/v1/words_score");
    public static string ZVGetStudentData => Learning("/ai/zvs/getPractice/");
    public static string ZVUpBookWordOrSentence => Learning("/ai/zvs/setBookPractice/");
    public static string ZVUpDicWord => Learning("/ai/zvs/setDictPractice/");
    public static string ZVBookPracticeTime => Learning("/ai/zvs/setBookUseTime/");
    public static string ZVDicPracticeTime => Learning("/ai/zvs/setDictUseTime/");
    public static string ZVUpIpaScore => Learning("/ai/zvs/setIpaScore/");
    public static string ZVSaveIpaScore => Learning("/ai/zvs/saveIpaScore/");
    public static string ZVSavePasterData => Learning("/ai/zvs/set_paster/");
    public static string ZVGetPasterData => Learning("/ai/zvs/get_paster/");
    public static string zvChangeStudentStateUrl => Learning("/ai/zvs/sign_in/");
    public static string zvGetStudentStateUrl => Learning("/ai/zvs/get_sign/");
    public static string zvIsEnableLoginURL => Learning("/ai/zvs/is_login/");
    public static string OfflineVersionURL => Learning("/ai/zvs/offline_ver");
    public static string VersionURL => Learning("/ai/zvs/ver");
    /// <summary>
    /// Despite its name this addresses the login of the evalEngine branch; LogoutUrl is its
    /// counterpart, and both are distinct from LoginCodeURL and LogoutCodeURL.
    /// </summary>
    public static string SaveDevice_idUrl => Learning("/ai/aisys/evalEngine/login");
    public static string LogoutUrl => Learning("/ai/aisys/evalEngine/logout");

    /// <summary>The stored practice log has no server; its read always comes back empty.</summary>
    public static string GetIpaURL => "";

    public static string updateURL => PartnerAction("updateUserData");
    public static string updateClassURL => PartnerAction("updateCourseClass");

    /// <summary>The folder of the phone shell's bundles and their version list.</summary>
    public static string DownLoadPath => Settings.Endpoints.Storage + "/zv/AndroidDownLoad";

    /// <summary>The folder of the page shell's bundles and their version list.</summary>
    public static string DownloadURL => Settings.Endpoints.Storage + "/ZVAndroid";

    public static string WarrantURL => Settings.Endpoints.AltEval + "/auth/authorize";

    /// <summary>
    /// Looked up through Services.Current at each read, so the services must be in place before an
    /// address is asked for.
    /// </summary>
    private static AppSettings Settings => Services.Current.Settings;

    /// <summary>
    /// The module goes into the query unescaped, so it must already be fit for a URL: "abc" ends
    /// the address with "zv_pc?moduleType=abc".
    /// </summary>
    public static string PracticeRecordURL(string module) =>
        $"{Settings.Endpoints.Practice}/zvs/v1/zv_pc?moduleType={module}";

    /// <summary>
    /// The result already contains a "?", so further query parameters have to be joined with
    /// "&amp;".
    /// </summary>
    private static string AccountAction(string action) => $"{Settings.Endpoints.Account}/zv_api_ai.php?action={action}";

    private static string PartnerAction(string action) => $"{Settings.Endpoints.Partner}/api/aiapp_api.php?action={action}";

    /// <summary>
    /// Plain joining, with no tidying of slashes: the path must bring its leading slash, and the
    /// doubled ones survive. A path-joining helper that normalises them would change the addresses.
    /// </summary>
    private static string Learning(string path) => Settings.Endpoints.Learning + path;
}
