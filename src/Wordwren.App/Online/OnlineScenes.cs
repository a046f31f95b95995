namespace Wordwren.App.Online;

/// <summary>The scenes of online class play.</summary>
public static class OnlineScenes
{
    internal static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("OnLine_Android", ClassRoomScene.Build, () => Samples.SignedIn()) { IsGame = true },
        new("OnlineTest", OnlineTestScene.Build),
    ];

    /// <summary>Whether trying this scene alone takes a teacher at the other end.</summary>
    public static bool NeedsTeacher(string? scene) => Entries.Any(entry => entry.Name == scene);
}
