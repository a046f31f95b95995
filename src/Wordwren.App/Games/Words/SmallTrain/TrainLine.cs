/*
 * Holds the settings of the three variants, which TrainScene turns into scenes. The length of Cars
 * sets the number of cars and of pictures alike, and Direction chooses between driving and flying.
 * The variants here have four colours each, to match the four words that STGameCtrl asks for.
 */
namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>One variant of the game: its setting, how the words arrive, and the colour of each car.</summary>
/// <param name="Engine">The paint of the engine; butterflies have none.</param>
internal sealed record TrainLine(Backdrop Backdrop, Direction Direction, Color? Engine, int[] Cars)
{
    /// <summary>
    /// LEFT means a drive towards positive x, with the engine at that end. The first colour goes to
    /// the car next to the engine, and the others follow behind it.
    /// </summary>
    public static readonly TrainLine Country = new(
        new Backdrop(
            "SmallTrain/country",
            new("sun", (830, 280), 170),
            new("deciduous-tree", (-860, 90), 190),
            new("house", (-690, 125), 120),
            new("ewe", (-540, 60), 76),
            new("cow", (-180, 55), 96),
            new("tractor", (545, 90), 96),
            new("sunflower", (-900, -460), 110),
            new("rabbit", (620, -460), 96),
            new("sheaf-of-rice", (890, -450), 120)),
        Direction.LEFT,
        Color.Hex(0xF2555A),
        [0xFFD04D, 0x7CC8FF, 0xFFA66B, 0xCDB0FF]);

    public static readonly TrainLine Mountain = new(
        new Backdrop(
            "SmallTrain/mountain",
            new("snowflake", (-820, 310), 84),
            new("snowflake", (850, 290), 64),
            new("deer", (-545, 10), 100),
            new("snowman-without-snow", (-840, -440), 160),
            new("penguin", (-660, -465), 96),
            new("sled", (890, -480), 100)),
        Direction.RIGHT,
        Color.Hex(0x2FB58A),
        [0xFF9A9A, 0xFFD04D, 0x8FE0B8, 0xFFB3DE]);

    /// <summary>
    /// FLY and the null engine belong together: Direction turns the cars into baskets, but AddTrain
    /// looks only at Engine when it decides whether to build one.
    /// </summary>
    public static readonly TrainLine Garden = new(
        new Backdrop(
            "SmallTrain/garden",
            new("honeybee", (-830, 290), 84, Mirrored: true),
            new("sun-with-face", (840, 290), 150),
            new("sunflower", (-885, -330), 190),
            new("tulip", (890, -340), 150),
            new("lady-beetle", (-380, -480), 64),
            new("snail", (380, -480), 76)),
        Direction.FLY,
        null,
        [0xFF9CC6, 0xFFC94D, 0x86CCFF, 0xCDA8FF]);
}
