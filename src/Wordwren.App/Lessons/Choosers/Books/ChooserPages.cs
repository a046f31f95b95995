/*
 * Builds two pages of book tiles, one for exercise books and one for dictionary letters. Both go
 * through AddBook, which gives a tile its cover, progress plate, download overlay and current
 * mark, and differ in the mode and the click handler that they pass. The shelves receive functions
 * rather than lists of ids, so the ids are read only when a shelf is first shown.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The exercise books on a shelf in the attic, and the dictionary's letters on a pier.</summary>
internal static class ChooserPages
{
    public static readonly Backdrop Attic = new(
        "Pages/attic",
        new("potted-plant", (-800, -45), 180),
        new("teddy-bear", (760, -50), 170),
        new("alarm-clock", (875, -90), 80),
        new("kite", (-820, 250), 150),
        new("cat", (720, -290), 160),
        new("yarn", (570, -330), 70),
        new("backpack", (870, -430), 150),
        new("soccer-ball", (-870, -470), 90));

    private static readonly Backdrop Pier = new(
        "Pages/pier",
        new("Art/cloud", (-720, 290), 220),
        new("Art/cloud", (480, 400), 200),
        new("sun", (-420, 440), 120),
        new("sailboat", (-820, 60), 190),
        new("desert-island", (810, 130), 220),
        new("ring-buoy", (800, -170), 110),
        new("octopus", (560, -300), 120),
        new("tropical-fish", (200, -315), 76),
        new("crab", (860, -470), 100),
        new("spiral-shell", (-860, -480), 76));

    public static ExerPanel AddExercises(Node parent)
    {
        var page = parent.AddPage("ExerPanel", Attic);
        // Stands at the title's height and serves as the heading, so AddPage is given no title
        // above, unlike on the dictionary page. Its text stays unset until
        // ExerPanel.SetChosenVersion fills it.
        var version = page.AddSlabButton(
            "VersionButton", (0, ShellParts.TitleY), (660, 100), Palette.Title, ExerPanel.onVersionButtonClicked, radius: 32)
            .Face();
        version.AddIcon(Icon.Down, (275, 0), 40, Color.White);
        page.AddGuide("选一本练习册，开口练一练！");
        DeleteSwitch.AddForTiles(page, DeleteSwitch.PageCorner);
        // The initialiser runs before Add, so the label and both shelves exist when the panel
        // joins the page. Advanced levels get the prefix "ZVA", which SetChosenVersion looks for
        // in the book id to decide which shelf to show.
        return page.Add(new ExerPanel
        {
            versionText = version.AddName("Text", (-24, 0), (540, 80), TextSize.Title, Color.White),
            A1Panls = page.AddShelf("A1Panls", () => Covers.LevelsOf(BookTool.English), AddExerciseBook),
            ZVAPanls = page.AddShelf(
                "ZVAPanls", () => Covers.LevelsOf(BookTool.Advance).Select(level => ExerPanel.Advanced + level), AddExerciseBook),
        });
    }

    public static Node AddDictionary(Node parent)
    {
        var page = parent.AddPage("DictionaryPanel", Pier, "ZV Dictionary");
        page.AddShelf(
            "Letters",
            () => Covers.LevelsOf(BookTool.Dictionary),
            tile => AddBook(tile, Director.InType.Dictionary, DictionaryPanel.OnClickButton));
        page.AddGuide("选一个字母，去小岛上闯关！");
        DeleteSwitch.AddForTiles(page, DeleteSwitch.PageCorner);
        return page;
    }

    private static void AddExerciseBook(Node tile) => AddBook(tile, Director.InType.Book, ExerPanel.onCourseButtonClicked);

    /// <summary>
    /// The tile's node name is the book id: the click passes it to the handler, and
    /// ExerPanelBookCtrl finds the bundle and the pupil's record by it. Renaming a tile would break
    /// both.
    /// </summary>
    private static void AddBook(Node tile, Director.InType mode, Action<string> open)
    {
        tile.AddCover(() => open(tile.Name));
        tile.Add(new ExerPanelBookCtrl
        {
            InType = mode,
            progress = BookProgress.AddTo(tile, BookShelf.PlateAt),
            downImage = tile.AddBundleOverlay(BookShelf.CoverAt, BookShelf.CoverSize),
            label = tile.AddCurrentMark(),
        });
    }
}
