namespace Wordwren.App.Core;

/// <summary>The practice-record senders, one for each practice mode, and the login that they report for.</summary>
internal sealed class ZVData_Sent
{
    /// <summary>Null until a practice of that mode has started.</summary>
    public ZVSendData? BookData, ClassData, DictData;

    public static ZVData_Sent Get { get; private set; } = new();

    public static string Account { get; private set; } = "";

    /// <summary>Tells this login's records from those of the account's other logins.</summary>
    public static string OnlyTAG { get; private set; } = "";

    public static void Init()
    {
        Account = Data.Account;
        OnlyTAG = Tools.UserMd5(Account + Tools.GetTimeStamp())[8..^8];
    }

    /// <summary>Only the page shell's login calls <see cref="Init"/>; after any other, the first sender does.</summary>
    public static void FollowLogin()
    {
        if (Account != Data.Account)
        {
            Init();
        }
    }

    internal static void ResetStatics() => (Get, Account, OnlyTAG) = (new(), "", "");
}
