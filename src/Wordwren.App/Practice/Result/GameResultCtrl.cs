namespace Wordwren.App.Practice;

/// <summary>The result screen.</summary>
internal sealed partial class GameResultCtrl
{
    /// <summary>Whether the screen is to show a past run.</summary>
    public static bool IsHistory;

    internal static void ResetStatics() => IsHistory = false;
}
