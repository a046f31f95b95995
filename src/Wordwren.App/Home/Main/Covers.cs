namespace Wordwren.App.Home;

/// <summary>Pictures of units and books, made of their own words, so that whatever a school adds has one too.</summary>
internal static class Covers
{
    public static readonly string[] Books = [BookTool.English, BookTool.Advance, BookTool.Phonics, BookTool.Dictionary];

    public static readonly Color[] Colors =
        [Palette.Go, Palette.Navigate, Palette.Act, Palette.Title, Palette.Wrong, Color.Hex(0x159A9C)];

    public static Point BookSize => (310, 420);

    public static IEnumerable<(string Book, string Level)> Levels =>
        Books.SelectMany(book => LevelsOf(book).Select(level => (book, level)));

    public static IEnumerable<string> LevelsOf(string book) => BookTool.GetBook(book)?.Levels.Select(level => level.name) ?? [];

    /// <summary>The word bundle is always on the device, so this needs no course book.</summary>
    public static Picture? OfWord(string word) => AssetbundleManager.WordBundle?.LoadPicture(Tools.PictureName(word));

    public static Picture? OfUnit(TaskData task) => PicturesOf(task).FirstOrDefault() ?? Art.Emoji("open-book");

    /// <summary>Fills a node with a unit's first picture, large, between its next two.</summary>
    public static void ShowUnit(this Node frame, TaskData task)
    {
        frame.DestroyChildren();
        var (width, height) = frame.Size;
        var small = MathF.Min(height * 0.46f, width * 0.25f);
        foreach (var (index, picture) in PicturesOf(task).Skip(1).Take(2).Index())
        {
            frame.AddImage("Side", picture, ((index == 0 ? -1 : 1) * width * 0.345f, -height * 0.17f), (small, small));
        }

        frame.AddImage("Main", OfUnit(task), Point.Zero, (width * 0.42f, height * 0.8f));
    }

    /// <summary>A level as a book: edition, name and the first pictures of its units.</summary>
    public static Node AddBookCover(this Node parent, string book, string level, Point at)
    {
        var color = Colors[Levels.TakeWhile(other => other != (book, level)).Count() % Colors.Length];
        var cover = parent.AddChild("Cover", at, BookSize);
        cover.AddBox("Pages", (8, -8), BookSize, Color.White, radius: 26);
        cover.AddBox("Spine", Point.Zero, BookSize, color.Darker(0.25f), radius: 26);
        var front = cover.AddBox("Front", (14, 0), BookSize - (28, 0), color, radius: 26).Node;
        front.AddLabel("Book", book, (0, 163), (260, 76), TextSize.Small, Color.White).LineSpacing = 1;
        front.AddLabel("Level", level, (0, 80), (250, 104), TextSize.Word, Color.White);

        var window = front.AddBox("Window", (0, -84), (240, 212), Palette.Cream, radius: 22).Node;
        var pictures = ZVData.Instance.GetTasks(book, level).Take(3)
            .SelectMany(task => PicturesOf(task).Take(3).Index()).OrderBy(picture => picture.Index);
        (Point At, float Size)[] places = [((0, 42), 116), ((-62, -54), 84), ((62, -54), 84)];
        foreach (var ((_, picture), place) in pictures.Zip(places))
        {
            window.AddImage("Picture", picture, place.At, (place.Size, place.Size));
        }

        return cover;
    }

    private static IEnumerable<Picture> PicturesOf(TaskData task) =>
        task.Study.Words.Select(word => OfWord(word.id)).OfType<Picture>();
}
