namespace Wordwren.App.Core;

/// <summary>Tasks planned by the calendar.</summary>
internal sealed class CalendarData
{
    public List<Task> tasks = [];

    /// <summary>A planned task and what was said for it.</summary>
    public sealed class Task
    {
        public string id = "";
        public float score;
        public int saidtimes;
        public string endime = "";
        public List<string> tags = [];
        public List<WordBankData.WordBankObj> wordbank = [];
        public List<ParagraphBankData.ParagraphBankObj> paragraphbank = [];
        public List<DialogueBankData.DialogueBankObj> dialogbank = [];
    }
}
