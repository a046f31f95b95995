/*
 * Builds the screen with the unit list on the left and the progress rings on the right. It only
 * creates the nodes and wires them to components: CoursePanel fills the rows, and UnitPanel the
 * rings and the total, when they are enabled. The number of rows is fixed while the scene is
 * built, from the first entry of Constants.booksName.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The unit list and its summary, side by side on the meadow.</summary>
internal static class CourseScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Backdrop.MeadowVerge.AddTo(canvas);
        var list = canvas.AddSlab("CoursePanel", (-310, -40), (1080, 760), radius: 52);
        list.AddTitle("单元", (0, 380), width: 360);
        var grid = list.AddGrid("Units", (0, -20), (1020, 680)).Content;
        for (var unit = 0; unit < ClassPage.UnitsOf(Constants.booksName[0]); unit++)
        {
            AddRow(grid, unit);
        }

        // The panel searches below its own node for rows, so it sits on the slab that holds the
        // grid and is added once the rows exist.
        list.Add(new CoursePanel());
        AddSummary(canvas.AddSlab("UnitPanel", (560, 40), (580, 600), radius: 52));
        canvas.AddWren((560, -380), 200);
        canvas.AddBackButton(ZVSceneManager.Get.LoadZVAndroidMain);
    }

    /// <summary>
    /// Rows must be added in unit order, because CoursePanel numbers them by position while the
    /// click uses this index.
    /// </summary>
    private static void AddRow(Node grid, int index)
    {
        var picture = grid.AddImage($"Unit{index + 1}", null, Point.Zero, (300, 300));
        picture.Node.MakeButton(() => CoursePanel.onButtonClicked(index));
        picture.Node.Add(new ClassListItem
        {
            myImage = picture,
            tagImage = picture.Node.AddImage("Tag", null, (105, 105), (80, 80)),
            sprite = Art.Emoji("glowing-star"),
            noSprite = Art.Emoji("construction"),
        });
    }

    private static void AddSummary(Node panel)
    {
        panel.AddTitle("学习进度", (0, 300), width: 360);
        var total = panel.AddChild("Total", (0, 100));
        var kinds = panel.AddChild("Kinds", (0, -130), (560, 200));
        kinds.Add(new StackLayout(Axis.Horizontal, spacing: 24) { Align = Align.Centre });
        panel.Add(new UnitPanel
        {
            totalChart = total.AddScoreRing(Point.Zero, 240),
            scorrText = total.AddLabel("Score", "", Point.Zero, (170, 104), TextSize.Word),
            wordChart = AddKind("单词", "red-apple"),
            paragraphChart = AddKind("短文", "open-book"),
            dialogueChart = AddKind("对话", "speech-balloon"),
        });

        // Each ring gets a group of its own, since UnitPanel hides the ring's parent when a score
        // is negative, taking the picture and name with it.
        RingChart AddKind(string name, string emoji)
        {
            var group = kinds.AddChild(name, size: (160, 200));
            group.AddEmoji(emoji, Point.Zero, 80);
            group.AddLabel("Text", name, (0, -110), (150, 54));
            return group.AddScoreRing(Point.Zero, 150);
        }
    }
}
