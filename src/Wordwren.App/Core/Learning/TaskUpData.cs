/*
 * ZVData.UpdataInit fills this from the task being studied and the run's grades, and UpTaskData
 * sends it, written by RecordJson, as the form's "task".
 */
namespace Wordwren.App.Core;

/// <summary>The result of a run of a unit, as it is uploaded. Times are Unix seconds.</summary>
internal sealed class TaskUpData
{
    public string book = "";
    public string level = "";
    public string unit = "";
    public int score;
    public string start_time = "";
    public string end_time = "";
    public string? mold;
    /// <summary>
    /// One entry for each key of RunData_Words, its grade cut to a whole number.
    /// </summary>
    public List<WordItem> word = [];
    public List<SenItem> sentcence = [];
    public List<DiaItem> dialogue = [];
    /// <summary>
    /// UpdataInit puts in exactly one entry, the unit's paragraph, even at score 0.
    /// </summary>
    public List<EssayItem> essay = [];

    public sealed class WordItem
    {
        public string word = "";
        public int score;
    }

    public sealed class SenItem
    {
        public string sentcence = "";
        public int score;
    }

    public sealed class DiaItem
    {
        public string id = "";
        public string sentcence = "";
        public int score;
    }

    public sealed class EssayItem
    {
        public string id = "";
        public int score;
    }
}
