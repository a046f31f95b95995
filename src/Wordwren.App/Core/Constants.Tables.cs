/*
 * Holds the fixed lookup tables, built once when Constants is initialised and exposed as
 * read-only. Order carries meaning: a badge's number is its index in powerbadges, which starts
 * with the keys of powerbadgesName. Those are fifteen skill ids with empty names, then the named
 * ones, so "vocab1" is 0, "listening1" is 5, "sport" is 15 and "alphabet" is 57; inserting a row
 * shifts every later number. Static fields are initialised in textual order, so powerbadgesName
 * must stay above powerbadges.
 */
namespace Wordwren.App.Core;

internal static partial class Constants
{
    /// <summary>The evaluator's phone codes and the symbols shown for them, in chart order.</summary>
    public static readonly IReadOnlyDictionary<string, string> ipaChart = Table(
        ("ih", "ɪ"), ("ax", "ə"), ("oh", "ɒ"), ("uh", "ʊ"), ("ah", "ʌ"), ("eh", "e"), ("ae", "æ"),
        ("iy", "i:"), ("er", "ɜ:"), ("axr", "ɚ"), ("ao", "ɔ:"), ("uw", "u:"), ("aa", "ɑ:"),
        ("ey", "eɪ"), ("ay", "aɪ"), ("oy", "ɔɪ"), ("aw", "aʊ"), ("ow", "\u04D9ʊ"), ("ia", "ɪə"), ("ea", "eə"), ("ua", "ʊə"),
        ("p", "p"), ("b", "b"), ("t", "t"), ("d", "d"), ("k", "k"), ("g", "g"), ("f", "f"), ("v", "v"),
        ("th", "θ"), ("dh", "ð"), ("s", "s"), ("z", "z"), ("sh", "ʃ"), ("zh", "ʒ"), ("ch", "tʃ"), ("jh", "dʒ"),
        ("hh", "h"), ("m", "m"), ("n", "n"), ("ng", "ŋ"), ("l", "l"), ("r", "r"), ("y", "j"), ("w", "w"),
        ("dz", "dz"), ("ts", "ts"), ("tr", "tr"),
        ("aor", "ɔr"), ("yuw", "ju:"), ("aar", "ɑr"), ("ihr", "ɪr"), ("ehr", "ɛr"), ("uhr", "ʊr"), ("dr", "dr"));

    /// <summary>"A" to "Z".</summary>
    public static readonly IReadOnlyList<string> alphabet = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)];

    /// <summary>"A1" to "F5".</summary>
    public static readonly IReadOnlyList<string> booksName = [.. "ABCDEF".SelectMany(stage => Numbered($"{stage}", 5))];

    /// <summary>The names of the badges that have one, in badge order.</summary>
    public static readonly IReadOnlyDictionary<string, string> powerbadgesName = Table(
    [
        .. new[] { "vocab", "listening", "reading" }.SelectMany(skill => Numbered(skill, 5)).Select(id => (id, "")),
        ("sport", "运动"), ("transport", "交通工具"), ("number20", "数字1-20"), ("personal", "个人情况"), ("hobby", "喜好"),
        ("suggest", "建议"), ("school", "学校"), ("time", "时间与日期"), ("animal", "动物"), ("material", "材质和材料"),
        ("clothing", "服装"), ("home", "家具"), ("season", "季节与天气"), ("world", "世界文化"),
        ("numbermil", "数字1-百万"), ("family", "家庭与朋友"), ("color", "颜色"), ("number100", "数字1-100"),
        ("DC", "语法填空"), ("CZ", "完形填空"), ("RC", "阅读理解"), ("DZ", "阅读填空"), ("GZ", "单词拼写"),
        ("LD", "完成句子"), ("TR", "任务型阅读"), ("5C", "五选五"),
        ("41mingci", "名词"), ("daici", "代词"), ("dongci", "动词"), ("keshubukeshu", "可数不可数"),
        ("renchengdaici", "人称代词"), ("xianzaishi", "一般现在时"), ("mingcisuoyouge", "名词所有格"),
        ("wuzhudaici", "物主代词"), ("xianzaijinxingshi", "现在进行时"), ("guoqushi", "一般过去时"),
        ("zhuanyoumingci", "专有名词"), ("fanshendaici", "反身代词"), ("guoqujinxingshi", "过去进行时"),
        ("xingrongci", "形容词"), ("zhishidaici", "指示代词"), ("jianglaishi", "一般将来时"),
    ]);

    /// <summary>Badge ids by badge number.</summary>
    public static readonly IReadOnlyList<string> powerbadges =
    [
        .. powerbadgesName.Keys,
        "alphabet", "apology", "behavior", "bless", "bodyhealth", "concept", "describe", "farewell", "feeling", "food",
        "greeting", "holiday", "introduce", "invitation", "likes", "peoplename", "request", "thanks", "work",
        "LP", "LR", "LS", "MC", "SM", "SZ", "TF", "VC",
    ];

    /// <summary>The ten sticker names of each of the six houses.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> ScenePasters =
        Enumerable.Range(0, 6).ToDictionary(house => house, house => Numbered($"{house}_paster", 10));

    /// <summary>
    /// Counts from 1 without zero padding: ("vocab", 5) gives "vocab1" to "vocab5", and
    /// ("0_paster", 10) ends with "0_paster10". A list index is therefore one less than the number
    /// in the name.
    /// </summary>
    private static IReadOnlyList<string> Numbered(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => prefix + number)];

    /// <summary>
    /// An ordered dictionary keeps the rows as written, which the chart order and the badge numbers
    /// rely on; a plain Dictionary does not promise that. Keys must be unique within a table: a
    /// repeated one throws here, and the initialisation of Constants fails with it.
    /// </summary>
    private static OrderedDictionary<string, string> Table(params (string Key, string Value)[] rows) =>
        new(rows.Select(row => KeyValuePair.Create(row.Key, row.Value)));
}
