namespace Wordwren.App.Core;

/// <summary>The frame of the account API: signed forms out, an error id back.</summary>
internal static class AccountApi
{
    public const int Success = 1;
    public const int Malformed = 11;
    public const int BadSignature = 12;
    public const int PhoneTaken = 13;

    /// <summary>A wrong password or code, or a text message asked for too soon.</summary>
    public const int Refused = 21;

    public const int SignedInElsewhere = 22;

    /// <summary>Too many wrong passwords in a row: the server's text says how long to wait.</summary>
    public const int TooManyTries = 24;

    /// <summary>A form of "safekey", "timestamp" and then the action's own fields.</summary>
    public static Form Signed(params ReadOnlySpan<(string Name, string Value)> fields) =>
        SignedWith(Constants.ZVsecretid, fields);

    /// <summary>The same for the partner-school API, which has a secret of its own.</summary>
    public static Form SignedWith(string secret, params ReadOnlySpan<(string Name, string Value)> fields)
    {
        var timestamp = Tools.GetTimeStamp();
        var form = new Form { ["safekey"] = Tools.UserMd5(secret + timestamp), ["timestamp"] = timestamp };
        foreach (var (name, value) in fields)
        {
            form[name] = value;
        }

        return form;
    }

    /// <summary>Read as a text that holds a whole number, so 1 and "1" alike; null when the reply has none.</summary>
    public static int? ErrorId(string reply) => LearningApi.WholeNumber(Json.Parse(reply)["errorinfo"]["errorid"]);

    /// <summary>The server's own words for a refusal, or "网络错误" when the reply has none.</summary>
    public static string ErrorText(string reply) =>
        Json.Parse(reply)["errorinfo"]["error"].Text is { Length: > 0 } text ? text : AccountCall.NetworkError;

    /// <summary>The JSON of a login or login-state reply, which the server may precede with warnings.</summary>
    public static string LastLine(string reply) => reply.TrimEnd().Split('\n')[^1];
}
