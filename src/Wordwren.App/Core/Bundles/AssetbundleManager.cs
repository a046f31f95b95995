using Wordwren.App.Online;

namespace Wordwren.App.Core;

/// <summary>The content bundles that are open. It reads them from storage, never from the network.</summary>
internal static class AssetbundleManager
{
    /// <summary>The name of <see cref="BookBundle"/>; clearing it makes the page shell's next load reopen the file.</summary>
    public static string bookName = "";

    /// <summary>The books of a review or an online bout, by file name.</summary>
    private static readonly Dictionary<string, Bundle> allAb = [];

    /// <summary>The catalogues, master lists, unit lists and lesson scripts.</summary>
    public static Bundle? BookListBundle { get; private set; }

    public static Bundle? WordBundle { get; private set; }

    /// <summary>The course book being studied.</summary>
    public static Bundle? BookBundle { get; private set; }

    /// <summary>The pictures and sounds of the phonics edition's words.</summary>
    public static Bundle? PBookBundle { get; private set; }

    /// <summary>For each item of a review or an online bout, the book that holds its media.</summary>
    public static Dictionary<string, Bundle> AllAb { get; } = [];

    public static string BookName => bookName;

    /// <summary>Opens the book list afresh; false when the device has none that opens.</summary>
    public static bool Init()
    {
        BookListBundle?.Dispose();
        BookListBundle = Open(Constants.SavePath, "book");
        return BookListBundle is not null;
    }

    public static void LoadWordBundle() => WordBundle ??= Open(Constants.SavePath, "word");

    /// <summary>Opens a course book of the phone shell; false when it cannot be opened.</summary>
    public static bool LoadAndriodBook(string name)
    {
        InitReviewBook();
        if (ZVData.IsPhonics)
        {
            LoadPhonicsBundle();
        }

        return OpenBook(Constants.AndriodBookPath, name);
    }

    /// <summary>Opens a book of the page shell unless it is open already; false when it cannot be opened.</summary>
    public static bool LoadBookBundle(string name) =>
        (bookName == name && BookBundle is not null)
        || (OpenBook(Constants.SavePath, name) && BundleFile.Opens(Constants.SavePath, name));

    /// <summary>Like <see cref="LoadBookBundle"/>, a moment later, so that a loading panel is drawn first.</summary>
    public static IEnumerable<Wait> LoadWWW2(string name, Action? done, Action? failed = null)
    {
        yield return Wait.Seconds(0.05f);
        var opened = LoadBookBundle(name);
        Log.Info((opened ? "[bookname]" : "[errer]") + name);
        (opened ? done : failed)?.Invoke();
    }

    /// <summary>Closes the course book and every book of a review or an online bout.</summary>
    public static void InitReviewBook()
    {
        BookBundle?.Dispose();
        BookBundle = null;
        foreach (var book in allAb.Values)
        {
            book.Dispose();
        }

        allAb.Clear();
        AllAb.Clear();
    }

    public static void LoadAndroidReviewBook(string name, IEnumerable<string> words)
    {
        Log.Info(name);
        LoadPhonicsBundle();
        MapWords(name, words);
    }

    public static void LoadOLBook(IEnumerable<OLStudyData> items)
    {
        foreach (var item in items)
        {
            MapWords(item.abName, item.word);
        }
    }

    /// <summary>The review or online book that holds a word's media.</summary>
    public static Bundle? GetAB(string word)
    {
        if (!AllAb.TryGetValue(word, out var book))
        {
            Log.Error("No AB");
        }

        return book;
    }

    /// <summary>Reads a JSON file of the book list; null, and logged, when it is missing or unreadable.</summary>
    public static T? ReadContent<T>(string fileName)
        where T : class
    {
        var json = BookListBundle?.LoadText(fileName);
        var record = RecordJson.Read<T>(json, out var error);
        if (record is null)
        {
            Log.Error(json is null ? $"{fileName} is not in the book list." : $"读取JSON失败：{fileName} {error}");
        }

        return record;
    }

    internal static void ResetStatics()
    {
        InitReviewBook();
        BookListBundle?.Dispose();
        WordBundle?.Dispose();
        PBookBundle?.Dispose();
        BookListBundle = WordBundle = PBookBundle = null;
        bookName = "";
    }

    private static void LoadPhonicsBundle() => PBookBundle ??= Open(Constants.SavePath, "masterpdata");

    private static bool OpenBook(string folder, string name)
    {
        BookBundle?.Dispose();
        BookBundle = Open(folder, name);
        bookName = name;
        return BookBundle is not null;
    }

    private static void MapWords(string name, IEnumerable<string> words)
    {
        var key = name + BundleFile.Extension;
        if ((allAb.GetValueOrDefault(key) ?? Open(Constants.AndriodBookPath, name)) is not { } book)
        {
            return;
        }

        allAb[key] = book;
        foreach (var word in words)
        {
            AllAb[word] = book;
        }
    }

    private static Bundle? Open(string folder, string name)
    {
        if (BundleFile.PathIn(folder, name) is not { } path)
        {
            return null;
        }

        var bundle = Bundle.Open(path);
        if (bundle is null)
        {
            Log.Error("null    " + path);
        }

        return bundle;
    }
}
