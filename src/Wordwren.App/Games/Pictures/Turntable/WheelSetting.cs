namespace Wordwren.App.Games.Pictures.Turntable;

/// <summary>One variant of the game: its setting, its wheel, and who shows the word.</summary>
/// <param name="Wheel">The wheel's drawing, which has this many sectors with the first at the top.</param>
/// <param name="PlateSize">As large as the words' plates can be without touching.</param>
/// <param name="Toy">Spins freely when tapped.</param>
internal sealed record WheelSetting(Backdrop Backdrop, string Wheel, int Sectors, float PlateSize, Prop? Toy = null)
{
    public static readonly WheelSetting Circus = new(
        new Backdrop(
            "Turntable/circus",
            new("seal", (-640, 165), 260),
            new("volleyball", (-735, 300), 90),
            new("balloon", (-400, 210), 150),
            new("drum", (-700, -400), 170),
            new("popcorn", (-480, -420), 140)),
        "circus-wheel",
        Sectors: 8,
        PlateSize: 190,
        Toy: new("Art/Turntable/pinwheel", (860, 230), 170));

    public static readonly WheelSetting Ship = new(
        new Backdrop(
            "Turntable/deck",
            new("Art/cloud", (-260, 330), 220),
            new("desert-island", (860, 70), 170),
            new("parrot", (-620, 165), 250, Mirrored: true),
            new("ring-buoy", (-800, -205), 130),
            new("anchor", (-560, -410), 170),
            new("crab", (-330, -460), 110)),
        "helm",
        Sectors: 6,
        PlateSize: 220);

    public static readonly WheelSetting Kitchen = new(
        new Backdrop(
            "Turntable/kitchen",
            new("cook", (-600, 170), 260),
            new("teapot", (850, 262), 120),
            new("jar", (-860, 262), 110),
            new("tomato", (-760, -370), 130),
            new("cheese-wedge", (-580, -410), 160),
            new("bell-pepper", (-390, -380), 120)),
        "pizza",
        Sectors: 5,
        PlateSize: 230);
}
