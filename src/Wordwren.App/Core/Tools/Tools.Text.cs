using System.Security.Cryptography;
using System.Text;

namespace Wordwren.App.Core;

internal static partial class Tools
{
    /// <summary>The evaluator takes less than this many seconds of speech.</summary>
    private const int SentenceLimit = 40, ParagraphLimit = 180;

    /// <summary>MD5 in lower-case hexadecimal, as the web APIs want their signatures and passwords.</summary>
    public static string UserMd5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A word or phrase as the name of its picture or sound.</summary>
    public static string RemoveSymbol(string text) => Without(text, ":,!.?-").Replace('/', ' ').Trim();

    /// <summary>A sentence without its punctuation; apostrophes and spaces stay.</summary>
    public static string RemoveSentensSymbol(string text) => Without(text, ":.,;?!\"：；？！，。“”");

    /// <summary>Lowers A to Z and nothing else.</summary>
    public static string ToLower(string text) =>
        string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : c));

    /// <summary>The seconds allowed for reading a text aloud: one for each word, and a half for each digit.</summary>
    public static float GetRecordTime(string text, bool isParagraph = false)
    {
        var seconds = text.Split(' ').Length + (text.Count(char.IsNumber) * 0.5f);
        var limit = isParagraph ? ParagraphLimit : SentenceLimit;
        return seconds >= limit ? limit - 1 : seconds;
    }

    /// <summary>Wraps a text in the colour of its score; -1, not scored, leaves it as it is.</summary>
    public static string SetTextColor(string text, int score) => SentenceColours.Strict.Colour(text, score);

    public static BadgeType GetBadgeType(string courseId) => courseId switch
    {
        "BADGE" => BadgeType.Power,
        "EXAM" => BadgeType.Exam,
        _ => BadgeType.Book,
    };

    /// <summary>Shows a failure in the scene's error panel, or in the toast where the scene has none.</summary>
    public static void Error(string text)
    {
        if (CoreEngine.Get is { } scene)
        {
            scene.Error(text);
        }
        else
        {
            GlobalControl.Get.LowHint(text);
        }
    }

    private static string Without(string text, string symbols) => string.Concat(text.Where(c => !symbols.Contains(c)));
}
