namespace Wordwren.App.Core;

/// <summary>A reply of the account API. Its script may print other lines first, so only the last one is read.</summary>
internal sealed class AccountReply
{
    public const int Success = 1;
    public const int Malformed = 11;
    public const int BadSignature = 12;
    public const int PhoneTaken = 13;
    public const int Denied = 21;
    public const int SignedInElsewhere = 22;

    private readonly Json json;

    public AccountReply(string text)
    {
        json = Json.Parse(text) is { IsObject: true } whole ? whole : Json.Parse(text.TrimEnd().Split('\n')[^1]);
    }

    /// <summary>The reply's JSON, without what came before it.</summary>
    public string Text => json.ToString();

    /// <summary>Null when the reply cannot be read.</summary>
    public int? ErrorId => json["errorinfo"]["errorid"].Int;

    public string Error => json["errorinfo"]["error"].Text;

    public bool Succeeded => ErrorId == Success;

    public Json Data => json["data"];

    /// <summary>Shows the server's own reason for a refusal.</summary>
    public bool SucceededOrTold()
    {
        if (!Succeeded)
        {
            GlobalControl.Get.LowHint(Error.Length > 0 ? Error : AccountCall.NetworkError);
        }

        return Succeeded;
    }
}
