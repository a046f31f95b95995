namespace Wordwren.App.Home;

/// <summary>A board of badges in the classroom. Nothing scores badges, so the scores here are examples.</summary>
internal static class BadgesScene
{
    private const int InRow = 5;

    private static readonly (int Number, string Emoji, float Score)[] Badges =
    [
        (15, "soccer-ball", 100), (16, "bus", 90), (17, "input-numbers", 89.9f), (21, "school", 95),
        (23, "panda", 100), (25, "t-shirt", 60), (27, "sun-behind-cloud", 30), (31, "artist-palette", 92),
        (35, "open-book", 100), (26, "couch-and-lamp", 10),
    ];

    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Backdrop.Classroom.AddTo(canvas);
        var board = canvas.AddSlab("Board", (-70, 10), (1440, 720), radius: 52);
        board.AddTitle("我的徽章", (0, 380));
        foreach (var (index, (number, emoji, score)) in Badges.Index())
        {
            var tile = board.AddChild($"Badge{number}", (((index % InRow) - 2) * 270, 190 - (index / InRow * 320)));
            var earned = BadgeCtrl.Colours(score);
            tile.Add(new BadgeCtrl
            {
                powerbadgesNum = number,
                score = score,
                pieChart = AddBadgeRing(tile, earned),
                colorizedSprite = AddMedal(tile, emoji, Palette.Star, 1),
                graySprite = AddMedal(tile, emoji, Palette.Locked, 0.3f),
                nameText = tile.AddLabel("Name", "", (0, -145), (260, 56)),
            });
        }

        canvas.AddBackButton(ZVSceneManager.Get.LoadZVAndroidMain);
    }

    /// <summary>A ring for <see cref="Tools.SetPieChart(RingChart, float, float)"/>, from red for a low score to green.</summary>
    public static RingChart AddScoreRing(this Node parent, Point at, float size) =>
        parent.AddChild("Ring", at, (size, size)).Add(new RingChart
        {
            Thickness = size / 11,
            Colors = [Palette.Wrong, Palette.Act, Palette.Navigate, Palette.Go, Palette.Go, Palette.Sand],
        });

    /// <summary>
    /// Green once the medal has its colour; until then no green, and a star on the ring where the medal takes it, so
    /// that a ring almost full beside a grey medal reads as almost there.
    /// </summary>
    private static RingChart AddBadgeRing(Node tile, bool earned)
    {
        var ring = tile.AddScoreRing(Point.Zero, 220);
        if (!earned)
        {
            ring.Colors = [Palette.Wrong, Palette.Act, Palette.Navigate, Palette.Navigate, Palette.Navigate, Palette.Sand];
            var goal = (float)Constants.scoreHigh / Constants.scoreMax * 360;
            ring.Node.AddEmoji("star", Point.Polar(90 - goal, (220 - ring.Thickness) / 2), 44).Node.Name = "Goal";
        }

        return ring;
    }

    private static Node AddMedal(Node tile, string emoji, Color color, float strength)
    {
        var medal = tile.AddBox("Medal", Point.Zero, (164, 164), color, Basics.Round).Node;
        medal.AddEmoji(emoji, Point.Zero, 108).Node.Alpha = strength;
        return medal;
    }
}
