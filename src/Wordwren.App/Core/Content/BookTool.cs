namespace Wordwren.App.Core;

/// <summary>Reads the catalogues of the four course-book editions, and the texts that their ids stand for.</summary>
internal static class BookTool
{
    public const string English = "ZV English";
    public const string Advance = "ZV English Advance";
    public const string Dictionary = "ZV Dictionary";
    public const string Phonics = "ZV Phonics";

    private static readonly Dictionary<string, object> Loaded = [];

    public static BookData ZV => Content<BookData>("book_zv.json");

    public static BookData ZVA => Content<BookData>("book_zva.json");

    public static BookData Dict => Content<BookData>("book_dictionary.json");

    public static BookData ZVP => Content<BookData>("book_zvp.json");

    public static SentenceData MasterSen => Content<SentenceData>("MasterSentenceList.json");

    public static DialogueData MasterDia => Content<DialogueData>("MasterDialogueList.json");

    public static PhonicsData MasterPhonics => Content<PhonicsData>("MasterPhonicsDataList.json");

    /// <summary>Whether the book list is open, so that a name which the catalogues lack is really not in the course.</summary>
    public static bool IsOpen => AssetbundleManager.BookListBundle is not null;

    public static bool IsZV(string? name) => name == English;

    public static bool IsZVA(string? name) => name == Advance;

    public static bool IsDict(string? name) => name == Dictionary;

    public static bool IsZVP(string? name) => name == Phonics;

    public static BookData? GetBook(string edition) => edition switch
    {
        English => ZV,
        Advance => ZVA,
        Dictionary => Dict,
        Phonics => ZVP,
        _ => NotFound<BookData>("错误的课本名字"),
    };

    /// <summary>The levels whose name contains the given one or is contained in it.</summary>
    public static List<LevelData> GetLevels(string edition, string level) =>
        GetBook(edition)?.Levels.FindAll(other => other.name.Contains(level) || level.Contains(other.name)) ?? [];

    public static LevelData? GetLevelData(string edition, string level) =>
        GetBook(edition)?.Levels.Find(other => other.name == level);

    public static UnitData? GetUnitData(string edition, string level, string unit) =>
        GetLevelData(edition, level)?.Units.Find(other => other.name == unit);

    public static UnitData? GetUnitData(TaskData task) => GetUnitData(task.GetBook, task.GetLevel, task.GetUnit);

    /// <summary>The bundle that holds a unit's media; "" for an unknown edition.</summary>
    public static string BundleName(string edition, string level, string unit) => edition.ToUpperInvariant() switch
    {
        "ZV ENGLISH" => "zv_" + level,
        "ZV ENGLISH ADVANCE" => $"zva_book{level}_{unit}",
        "ZV DICTIONARY" => "dict_" + level,
        "ZV PHONICS" => "zvp_book" + level,
        _ => "",
    };

    /// <summary>The level that a bundle name stands for.</summary>
    public static LevelData? GetOLData(string bundleName)
    {
        var level = bundleName.Split('_').ElementAtOrDefault(1) ?? "";
        return bundleName.Contains("zva")
            ? GetLevelData(Advance, level.Replace("book", ""))
            : GetLevelData(bundleName.Contains("zv") ? English : Dictionary, level);
    }

    /// <summary>Whether a course book is on this device and up to date. The books' folder is made when it is missing.</summary>
    public static bool HasBook(string bundleName)
    {
        SafeFile.Try(() => Directory.CreateDirectory(Constants.AndriodBookPath));
        return AbVerData.IsCurrent(bundleName, Constants.AndriodBookPath);
    }

    /// <summary>The text of a sentence of whatever is being studied; the id itself when nothing knows it.</summary>
    public static string GetSents(string id)
    {
        var phonicsId = ZVData.IsPhonics ? Data.runData.NowTask?.GetPSenId(id)
            : ZVData.State == ZVState.Review ? ZVData.Instance.GetReviewPSen(id)
            : null;
        if (((phonicsId is null ? null : GetPData(phonicsId)?.data) ?? MasterSen.Listed(id)?.sentence) is { } text)
        {
            return text;
        }

        Log.Info("不含有的id:" + id);
        return MasterPhonics.GetData(id)?.data ?? id;
    }

    /// <summary>The text of a sentence of the history record on show.</summary>
    public static string GetHisSents(string id)
    {
        var record = ZVData.Instance.NowHisData;
        return ZVData.IsPhonics ? GetPData(PhonicsData.SentenceId(record.level, record.unit, id))?.data ?? id : GetSents(id);
    }

    public static PhonicsData.DataObj? GetPData(string id) =>
        MasterPhonics.GetData(id) ?? NotFound<PhonicsData.DataObj>("无此ID" + id);

    public static DialogueObj? GetDia(string id) => MasterDia.Dialogue(id) ?? NotFound<DialogueObj>("无此ID" + id);

    /// <summary>The text of a phonics paragraph, by its id "edition-level-unit-Pa".</summary>
    public static string GetPpar(string id) =>
        id.Split('-') is [var edition, var level, var unit, ..] && GetUnitData(edition, level, unit) is { } content
            ? Paragraph(level, content)
            : "";

    /// <summary>A phonics unit's sentences, each on a line of its own.</summary>
    public static string Paragraph(string level, UnitData unit) => string.Concat(
        PhonicsEntries(unit.sentences.Select(id => PhonicsData.SentenceId(level, unit.name, id)))
            .Select(entry => entry.data + "\n"));

    /// <summary>The phonics entries of these ids, without those that are missing.</summary>
    public static List<PhonicsData.DataObj> PhonicsEntries(IEnumerable<string> ids) =>
        [.. ids.Select(GetPData).OfType<PhonicsData.DataObj>()];

    internal static void ResetStatics() => Loaded.Clear();

    /// <summary>Read once and kept. A failed read is not kept, so it heals once the book list is there.</summary>
    private static T Content<T>(string fileName)
        where T : class, new()
    {
        if (!Loaded.ContainsKey(fileName) && AssetbundleManager.ReadContent<T>(fileName) is { } content)
        {
            Loaded[fileName] = content;
        }

        return (T?)Loaded.GetValueOrDefault(fileName) ?? new();
    }

    private static T? NotFound<T>(string complaint)
        where T : class
    {
        Log.Error(complaint);
        return null;
    }
}
