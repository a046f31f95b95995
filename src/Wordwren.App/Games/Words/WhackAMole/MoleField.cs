namespace Wordwren.App.Games.Words.Moles;

/// <summary>One variant of the game: its setting, its creature and where the holes are.</summary>
/// <param name="Creature">The prefix of the creature's and the hole's drawings.</param>
/// <param name="Visitor">Comes by when every hole is in use.</param>
/// <param name="Sleeper">Lies about when some stay empty.</param>
internal sealed record MoleField(Backdrop Backdrop, string Creature, Prop Visitor, Prop Sleeper, Point[] Holes)
{
    public static readonly MoleField Meadow = new(
        Backdrop.Meadow with { Props = [.. Backdrop.Meadow.Props, new("Art/WhackAMole/carrots", (0, -390), 560)] },
        "mole",
        Visitor: new("honeybee", (-400, 220), 76),
        Sleeper: new("snail", (-760, -130), 96),
        Holes: [(-420, -100), (0, -95), (420, -100), (-620, -440), (620, -440)]);

    public static readonly MoleField Moon = new(
        new Backdrop(
            "WhackAMole/moon",
            new("globe-showing-asia-australia", (640, 250), 220),
            new("ringed-planet", (-640, 280), 170),
            new("rocket", (-850, 40), 220),
            new("satellite-antenna", (860, 20), 140),
            new("sparkles", (380, 330), 70),
            new("Art/WhackAMole/rover", (0, -380), 340),
            new("rock", (-880, -440), 110),
            new("gem-stone", (880, -470), 70)),
        "alien",
        Visitor: new("flying-saucer", (-390, 220), 130),
        Sleeper: new("zzz", (-740, 110), 80),
        Holes: [(-410, -110), (0, -100), (410, -110), (-620, -425), (620, -425)]);

    public Picture? Drawing(string piece) => Art.Drawing($"WhackAMole/{Creature}-{piece}");
}
