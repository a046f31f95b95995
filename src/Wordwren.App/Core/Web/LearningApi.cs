namespace Wordwren.App.Core;

/// <summary>The frame of the learning API: forms out; a code, a message and a payload back.</summary>
internal static class LearningApi
{
    public const int Success = 200;

    /// <summary>Codes from here up mean that the server itself has failed.</summary>
    public const int ServerFailure = 500;

    /// <summary>The classroom sign-in states.</summary>
    public const int SignedIn = 12, SignedOut = 13;

    /// <summary>Null when the reply is empty or unreadable.</summary>
    public static int? Code(string reply) => Json.Parse(reply)["code"].Int;

    public static bool Succeeded(string reply) => Code(reply) == Success;

    /// <summary>A reply's "data" as a record; null when it is none.</summary>
    public static T? Payload<T>(string reply)
        where T : class => RecordJson.Read<T>(Json.Parse(reply)["data"].Text);

    /// <summary>The signed form of the classroom sign-in calls.</summary>
    public static Form SignInForm(string account, string accountField = "account")
    {
        var timestamp = Tools.GetTimeStamp();
        return new()
        {
            [accountField] = account,
            ["timestamp"] = timestamp,
            ["sign"] = Tools.UserMd5(timestamp + Services.Current.Settings.Keys.SignIn),
        };
    }
}
