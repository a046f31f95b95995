/*
 * Holds the fixed data of the three variants, which MakeSentenceScene and TileBoard read while
 * they build a scene. Heights grow upwards, and the line's top edge stands at 395, so props placed
 * near 470 stand above it. Side decides both the monster's heading and whether its picture is
 * mirrored, so the two cannot disagree.
 */
namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>One variant of the game: its setting, its monster, and what the scattered words rest on.</summary>
/// <param name="Monster">A picture that faces left, named as for a prop. Its running sound has the same last name.</param>
/// <param name="Side">Where the monster comes from.</param>
/// <param name="Onlooker">A small creature that is able to wander.</param>
internal sealed record SentenceSetting(
    Backdrop Backdrop, string Monster, Direction Side, Color BoardColour, string Perch, Prop Onlooker)
{
    /// <summary>
    /// The shark starts on the left, so it is drawn mirrored and its heading is 1. Perch is a bare
    /// name, to which TileBoard adds the game's picture folder.
    /// </summary>
    public static readonly SentenceSetting Reef = new(
        new Backdrop(
            "MakeSentence/reef",
            new("coral", (-830, -400), 240),
            new("coral", (600, -450), 150, Mirrored: true),
            new("crab", (-560, -480), 110),
            new("spiral-shell", (-420, -495), 70),
            new("turtle", (-470, 70), 210, Mirrored: true),
            new("squid", (-60, 90), 150),
            new("anchor", (440, -450), 130),
            new("octopus", (860, -430), 170),
            new("jellyfish", (-880, 20), 130),
            new("blowfish", (-130, 470), 90),
            new("fish", (110, 465), 80)),
        Monster: "shark",
        Direction.LEFT,
        BoardColour: Color.Hex(0xF2836B),
        Perch: "bubbles",
        Onlooker: new("tropical-fish", (880, 60), 120));

    /// <summary>
    /// The one variant whose monster comes from the right: the crocodile keeps its left-facing
    /// picture and runs with a heading of -1, so it reaches the last words of a row first.
    /// </summary>
    public static readonly SentenceSetting River = new(
        new Backdrop(
            "MakeSentence/river",
            new("monkey", (-130, 470), 120),
            new("parrot", (130, 468), 110),
            new("elephant", (-790, 120), 220, Mirrored: true),
            new("duck", (440, -110), 130),
            new("duck", (560, -150), 80),
            new("duck", (650, -130), 80),
            new("swan", (-330, 10), 150, Mirrored: true),
            new("otter", (760, 90), 150),
            new("lotus", (-830, -190), 110),
            new("hibiscus", (-700, -490), 90),
            new("frog", (-480, -490), 90),
            new("mushroom", (470, -495), 76),
            new("flamingo", (840, -380), 220)),
        Monster: "Art/MakeSentence/crocodile",
        Direction.RIGHT,
        BoardColour: Color.Hex(0xB07A45),
        Perch: "lily-pad",
        Onlooker: new("butterfly", (890, 150), 80));

    /// <summary>
    /// The dragon comes from the left, as the shark does. The dove is placed low, at -330, where
    /// AIRandMove would lift it to -300 on its first moving frame, since that is the lower edge of
    /// its range.
    /// </summary>
    public static readonly SentenceSetting Sky = new(
        new Backdrop(
            "MakeSentence/sky",
            new("Art/cloud", (-60, 470), 170),
            new("kite", (170, 465), 100),
            new("castle", (-620, -440), 150),
            new("evergreen-tree", (-480, -480), 90),
            new("house-with-garden", (520, -470), 110)),
        Monster: "dragon",
        Direction.LEFT,
        BoardColour: Palette.Title,
        Perch: "puff",
        Onlooker: new("dove", (880, -330), 96));
}
