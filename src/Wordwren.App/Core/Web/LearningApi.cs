using System.Globalization;

namespace Wordwren.App.Core;

/// <summary>
/// The frame of the learning API: forms out; a code, a message and a payload back. A reply's code is read in one of
/// three ways, as each call says: as a number (<see cref="SucceededAsRecord"/>), as a text (<see cref="SucceededAsText"/>)
/// or as a text that holds a whole number (<see cref="Code"/>).
/// </summary>
internal static class LearningApi
{
    public const int Success = 200;

    /// <summary>Codes from here up mean that the server itself has failed.</summary>
    public const int ServerFailure = 500;

    /// <summary>The classroom sign-in states.</summary>
    public const int SignedIn = 12, SignedOut = 13;

    /// <summary>The code read as a text that holds a whole number, so 200 and "200" alike; null for anything else.</summary>
    public static int? Code(string reply) => WholeNumber(Json.Parse(reply)["code"]);

    public static bool Succeeded(string reply) => Code(reply) == Success;

    /// <summary>For the replies that are read whole as a record: only the number 200 is a success, never a text.</summary>
    public static bool SucceededAsRecord(string reply) => Json.Parse(reply)["code"].ToString() == $"{Success}";

    /// <summary>For the replies whose code is compared as a text: the number 200 and the text "200" both are.</summary>
    public static bool SucceededAsText(string reply) => Json.Parse(reply)["code"].Text == $"{Success}";

    /// <summary>A text, or a number as it is written, that holds a whole number; 200.0 does not.</summary>
    public static int? WholeNumber(Json value) =>
        int.TryParse(value.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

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
