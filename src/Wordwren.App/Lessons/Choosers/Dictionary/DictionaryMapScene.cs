/*
 * Builds the map of a dictionary letter: the island, the trail, a ball for each level and the back
 * button. Build counts the levels from Data.bookWordData, so the letter's words must be loaded
 * first. PlaceAt turns a distance along the trail into a point, and AddBall makes a hidden ball
 * there, which DicMapCtrl later shows and fills.
 */
namespace Wordwren.App.Lessons;

/// <summary>A treasure island, with a sandy trail that winds from the boat to the treasure.</summary>
internal static class DictionaryMapScene
{
    private const float BallSize = 150;

    // The trail of the drawing: three straights joined by two half circles.
    private const float Straight = 1120;
    private const float Radius = 145;
    private const float Bend = MathF.PI * Radius;
    /// <summary>
    /// About 4271: three straights of 1120 and two bends of about 455.5.
    /// </summary>
    private const float Length = (3 * Straight) + (2 * Bend);
    private const float StartY = -330;

    private static readonly Backdrop Island = new(
        "Pages/island",
        new("sailboat", (-860, -400), 180),
        new("spouting-whale", (850, 440), 130),
        new("tropical-fish", (880, -480), 76),
        new("volcano", (-400, 405), 220),
        new("palm-tree", (-780, 310), 240),
        new("palm-tree", (-470, 115), 190),
        new("monkey", (-320, 85), 130),
        new("banana", (-200, 60), 70),
        new("hut", (230, 110), 190),
        new("palm-tree", (410, 115), 190, Mirrored: true),
        new("elephant", (580, 75), 140),
        new("parrot", (780, 20), 150),
        new("tent", (-750, -150), 170),
        new("hibiscus", (-400, -190), 90),
        new("flamingo", (-230, -170), 150),
        new("turtle", (190, -200), 110),
        new("coconut", (370, -205), 76),
        new("pineapple", (490, -180), 130),
        new("spiral-shell", (-150, -450), 70),
        new("crab", (700, -420), 110),
        new("Art/Pages/chest", (750, 260), 170));

    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        var ground = Island.AddTo(canvas);

        // The levels share the trail evenly, so a letter with many words gets smaller balls. A letter of one level
        // has no way to go: its ball stands large in the middle of the island, without a trail that leads nowhere.
        var count = Math.Max(1, DicMapCtrl.Count);
        // Balls stand at both ends, so 3 levels leave 2 gaps of about 2135. A single level takes
        // the whole length, which also avoids dividing by zero.
        var spacing = count == 1 ? Length : Length / (count - 1);
        if (count > 1)
        {
            var trail = ground.AddImage("Trail", Art.Drawing("Pages/trail"), Point.Zero, Stage.Size).Node;
            trail.SetIndex(0);
        }

        var map = canvas.Add(new DicMapCtrl
        {
            dicMapLevelItemCtrls =
            [
                .. Enumerable.Range(0, count)
                    .Select(ball => AddBall(canvas, count == 1 ? (0, -40) : PlaceAt(ball * spacing), spacing)),
            ],
            titleText = canvas.AddTitle("", (60, 470), width: 600),
        });
        canvas.AddBackButton(map.OnClickBackButton);
    }

    /// <summary>
    /// A row is a straight and the bend after it, about 1575 long. Distance 2135 falls in row 1
    /// with 560 along it, half of the straight, and gives (0, -40).
    /// </summary>
    private static Point PlaceAt(float distance)
    {
        var row = Math.Min(2, (int)(distance / (Straight + Bend)));
        var along = distance - (row * (Straight + Bend));
        // Degrees turned in the bend, 0 on the straight. Halfway round the first bend it is 90,
        // which gives (705, -185).
        var turned = MathF.Max(0, along - Straight) / Bend * 180;
        var place = new Point(MathF.Min(along, Straight) - (Straight / 2), Radius) + Point.Polar(turned - 90, Radius);
        // The middle row runs from right to left, so its X is mirrored; each row lies 290 above
        // the one before.
        return (row == 1 ? -place.X : place.X, StartY + (row * 2 * Radius) + place.Y);
    }

    private static DicMapLevelItemCtrl AddBall(Node canvas, Point at, float room)
    {
        var ball = canvas.AddChild("Ball", at);
        // Stays hidden until DicMapCtrl gives it a level, so a letter without words shows no ball.
        ball.Hide();
        // Full size needs a room of 200. With 40 levels the gap is about 110 and the scale 0.55;
        // from 230 up it stays at 1.15.
        ball.Scale = MathF.Min(1.15f, room / 200);
        var guide = ball.AddWren((0, 135), 130).Node;
        ball.AddBox("Rim", (0, -5), (BallSize + 24, BallSize + 34), Color.White.WithAlpha(0.7f), Basics.Round);
        var button = ball.AddSlabButton("Button", Point.Zero, (BallSize, BallSize), Palette.Locked, radius: Basics.Round);
        return ball.Add(new DicMapLevelItemCtrl
        {
            button = button,
            guide = guide,
            text = button.Face().AddLabel("Number", "", Point.Zero, (120, 104), TextSize.Word, Color.White),
            padlock = button.Face().AddEmoji("locked", Point.Zero, 84).Node,
            stars = BookProgress.AddThreeStars(ball.AddSlab("Plate", (0, -122), (200, 64), radius: Basics.Round)),
        });
    }
}
