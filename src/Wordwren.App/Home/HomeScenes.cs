namespace Wordwren.App.Home;

/// <summary>The home screen and the game-choice screen.</summary>
internal static class HomeScenes
{
    public static SceneEntry[] Entries =>
    [
        new("Main_Android", HomeScene.Build, Samples.SignedIn),
        new("GameToggles", GameTogglesScene.Build, Samples.SignedIn),
    ];
}
