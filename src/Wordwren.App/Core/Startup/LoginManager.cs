namespace Wordwren.App.Core;

/// <summary>The controller of the login scene.</summary>
internal sealed partial class LoginManager : Component
{
    public static bool IsLogin;

    internal static void ResetStatics() => IsLogin = false;
}
