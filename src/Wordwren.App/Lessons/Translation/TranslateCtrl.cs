namespace Wordwren.App.Lessons;

/// <summary>The translation service: where it is, and the signed form that it takes.</summary>
internal static class TranslateCtrl
{
    public static string URL => Services.Current.Settings.Endpoints.Translation;

    private static string APPID => Services.Current.Settings.Keys.TranslationApp;

    private static string KEY => Services.Current.Settings.Keys.Translation;

    public static Form FormFor(string text)
    {
        var salt = $"{Rng.Range(int.MinValue, int.MaxValue)}";
        return new Form
        {
            ["q"] = text,
            ["from"] = "en",
            ["to"] = "zh",
            ["appid"] = APPID,
            ["salt"] = salt,
            ["sign"] = Tools.UserMd5(APPID + text + salt + KEY),
        };
    }

    /// <summary>The service's reply; an error reads as one without results.</summary>
    public sealed class ResultData
    {
        public string from = "", to = "";
        public List<Trans_Result> trans_result = [];
    }

    /// <summary>A line and its translation.</summary>
    public sealed class Trans_Result
    {
        public string src = "", dst = "";
    }
}
