namespace Wordwren.App.Look;

/// <summary>The game's colours, named for what they mean.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B3355);

    /// <summary>Hints and second lines on cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B6485);
    public static readonly Color Cream = Color.Hex(0xFFF9EC);
    public static readonly Color CreamEdge = Color.Hex(0xE6D3AC);

    /// <summary>A hollow in cream: a track, a well, an unearned star.</summary>
    public static readonly Color Sand = Color.Hex(0xEBE1CB);

    /// <summary>A hollow that holds cards or pictures.</summary>
    public static readonly Color Sky = Color.Hex(0xD6EFFC);

    /// <summary>The next thing to do.</summary>
    public static readonly Color Act = Color.Hex(0xE36C09);
    public static readonly Color Go = Color.Hex(0x2FA457);
    public static readonly Color Navigate = Color.Hex(0x2B8FE0);
    public static readonly Color Wrong = Color.Hex(0xE5484D);
    public static readonly Color Star = Color.Hex(0xFFC93C);
    public static readonly Color Title = Color.Hex(0x8A63D2);
    public static readonly Color Locked = Color.Hex(0xB9B4C7);

    /// <summary>The ground on which the bright green, orange and red of scored text can all be read.</summary>
    public static readonly Color Night = Color.Hex(0x1D1930);
    public static readonly Color Scrim = Ink.WithAlpha(0.6f);

    /// <summary>The lower edge of a slab of that colour.</summary>
    public static Color EdgeOf(Color face) => face == Cream || face == Color.White ? CreamEdge : face.Darker(0.25f);

    /// <summary>Ink on light grounds, white on the rest.</summary>
    public static Color TextOn(Color ground) =>
        (0.3f * ground.R) + (0.59f * ground.G) + (0.11f * ground.B) > 170 ? Ink : Color.White;
}
