namespace Wordwren.App.Look;

/// <summary>White glyphs for round buttons; each is a file under Art/Icons.</summary>
internal enum Icon
{
    Back,
    Check,
    Close,
    Down,
    Download,
    Exit,
    Flag,
    Headphones,
    Home,
    Left,
    Microphone,
    Minus,
    Next,
    Pause,
    Play,
    Plus,
    Question,
    Replay,
    Right,
    Skip,
    Speaker,
    Star,
    Stop,
}

/// <summary>The game's own pictures. Unlike content they must exist, so a wrong name is reported.</summary>
internal static class Art
{
    public static Picture? Wren => Drawing("wren");

    /// <summary>A picture of the emoji set, such as "red-apple".</summary>
    public static Picture? Emoji(string name) => Load("Emoji/" + name);

    /// <summary>One of our drawings under assets/Art, such as "WhackAMole/mole".</summary>
    public static Picture? Drawing(string name) => Load("Art/" + name);

    public static Picture? Of(Icon icon) => Drawing("Icons/" + icon);

    private static Picture? Load(string path)
    {
        var picture = Resources.LoadPicture(path);
        if (picture is null)
        {
            Log.Missing("picture " + path);
        }

        return picture;
    }
}
