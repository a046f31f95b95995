namespace Wordwren.App.Home.Pages;

/// <summary>The page shell's login.</summary>
internal static partial class LoginTools
{
    /// <summary>The code that the learning API gave this login; "0" before the first.</summary>
    public static string CodeNum { get; private set; } = "0";

    internal static void ResetStatics() => CodeNum = "0";
}
