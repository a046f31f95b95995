namespace Wordwren.App.Core;

/// <summary>What a badge is earned for.</summary>
internal enum BadgeType
{
    Power,
    Book,
    Exam,
}

/// <summary>A badge, and the badges that lead to it.</summary>
internal sealed class BadgeData
{
    public string id = "";
    public int score;
    public int attempts;
    public List<string> previds = [];
}

/// <summary>The pupil's totals and badges.</summary>
internal sealed class MasteryData
{
    public int masterscore;
    public int gold;
    public float totaltime;
    public int badgetotal;
    public int wordtotal;
    public int paragraphtotal;
    public int examtotal;
    public List<LevelData> powers = [];
    public List<LevelData> books = [];
    public List<LevelData> exams = [];
    public List<ElementData> elementlist = [];

    /// <summary>A badge of the first level of its kind; that level must exist.</summary>
    public BadgeData? FindBadge(BadgeType type, string id)
    {
        if (type == BadgeType.Book)
        {
            Log.Info(books.Count + "[book]");
        }

        var levels = type switch
        {
            BadgeType.Power => powers,
            BadgeType.Book => books,
            _ => exams,
        };
        return levels[0].list.SingleOrDefault(badge => badge.id == id);
    }

    /// <summary>The badges of one level.</summary>
    public sealed class LevelData
    {
        public string level = "";
        public List<BadgeData> list = [];
    }
}
