namespace Wordwren.App.Core;

/// <summary>A card of the task map: a unit of a course book, or the head of a level.</summary>
internal sealed class TaskData
{
    /// <summary>The lowest score of each star.</summary>
    private static readonly int[] StarScores = [20, 40, 60, 80, 90];

    /// <summary>This task's place in the map, and the next one's.</summary>
    public int ID, NextId;

    /// <summary>Whether the unit has been studied.</summary>
    public bool State;

    public int Score;

    /// <summary>The start and end of the last run, in Unix seconds.</summary>
    public string StartTime = "", EndTime = "";

    public TaskData(string book, string level, string unit, bool head = false)
    {
        (GetBook, GetLevel, GetUnit, isHead) = (book, level, unit, head);
        AbName = BookTool.BundleName(book, level, unit);
        if (AbName.Length == 0)
        {
            Log.Error("书名错误！");
        }

        Study = head ? new() : new(book, level, unit);
    }

    public string GetBook { get; }

    public string GetLevel { get; }

    public string GetUnit { get; }

    public string Tag => TagOf(GetBook, GetLevel, GetUnit);

    public bool isHead { get; }

    /// <summary>The bundle that holds the unit's pictures and sounds.</summary>
    public string AbName { get; }

    /// <summary>The unit's content; empty for a head.</summary>
    public StudyData Study { get; }

    public static string TagOf(string book, string level, string unit) => $"{book}_{level}_{unit}";

    /// <summary>The stars, 0 to 5, that a score earns.</summary>
    public static int StarsFor(float score) => StarScores.Count(lowest => score >= lowest);

    public int GetStarNum() => StarsFor(Score);

    /// <summary>The id of a phonics word, which names its picture; "" when the unit has no such word.</summary>
    public string GetID(string word) => Study.Pwords.Find(entry => entry.data == word)?.id ?? "";

    public string GetPar() => Study.Pstr;

    public string GetPSenId(string id) => Study.GetPSenId(id);

    public List<StudyItem>? GetWords() => UnitContent()?.Words;

    public List<StudyItem>? GetSens() => UnitContent()?.Sentences;

    public List<diaData>? GetDias() => UnitContent()?.Dialogues;

    private StudyData? UnitContent()
    {
        if (isHead)
        {
            Log.Error("不存在的学习数据");
        }

        return isHead ? null : Study;
    }
}
