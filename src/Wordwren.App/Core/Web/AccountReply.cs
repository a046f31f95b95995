namespace Wordwren.App.Core;

/// <summary>A reply of the account API.</summary>
internal sealed class AccountReply(string whole)
{
    /// <summary>The reply's JSON, without any lines that the server printed before it.</summary>
    public string Text { get; } = Json.Parse(whole).IsObject ? whole : AccountApi.LastLine(whole);

    /// <summary>Null when the reply cannot be read.</summary>
    public int? ErrorId => AccountApi.ErrorId(Text);

    public bool Succeeded => ErrorId == AccountApi.Success;

    public Json Data => Json.Parse(Text)["data"];

    /// <summary>The account that a login or a sign-up is about; "" when the reply names none.</summary>
    public string Account => Data["account"].Text;

    /// <summary>Shows the server's own reason for a refusal.</summary>
    public bool SucceededOrTold()
    {
        if (!Succeeded)
        {
            GlobalControl.Get.LowHint(AccountApi.ErrorText(Text));
        }

        return Succeeded;
    }
}
