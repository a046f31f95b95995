namespace Wordwren.App.Core;

/// <summary>The pupil's learning record, which the learning API keeps between logins.</summary>
internal sealed class StudentData
{
    public string account = "";
    public int starCount;
    public List<BookObj> book = [];
    public List<IpaScoreObj> ipaScores = [];
    public List<DictionaryObj> dictionary = [];

    /// <summary>The star total, with every use traced in the log.</summary>
    public int _starCount
    {
        get
        {
            Log.Info("-----------------------------获取星星数量：" + starCount);
            return starCount;
        }

        set
        {
            Log.Info("-----------------------------设置星星数量：" + starCount);
            starCount = value;
        }
    }

    public BookObj? Book(string id) => book.FindOnly(entry => entry.chosenbook, id);

    public DictionaryObj? Dictionary(string letter) =>
        dictionary.FindOnly(entry => entry.letter, letter, StringComparer.OrdinalIgnoreCase);

    public IpaScoreObj? IpaScore(string code) => ipaScores.FindOnly(entry => entry.code, code);

    /// <summary>The scores of one course book.</summary>
    public sealed class BookObj
    {
        public string courseid = "";
        public string chosenbook = "";
        public List<ScoreObj> words = [];
        public List<ScoreObj> sentences = [];

        public ScoreObj? WordScore(string id) => words.FindOnly(entry => entry.id, id);

        public ScoreObj? SentenceScore(string id) => sentences.FindOnly(entry => entry.id, id);
    }

    /// <summary>The scores of one dictionary letter.</summary>
    public sealed class DictionaryObj
    {
        public string letter = "";
        public List<ScoreObj> words = [];

        public ScoreObj? WordScore(string id) => words.FindOnly(entry => entry.id, id);
    }

    /// <summary>An item's last score, and how often it was scored.</summary>
    public sealed class ScoreObj
    {
        public string id = "";
        public float score;
        public int saidtime;
    }

    /// <summary>A phoneme's last score.</summary>
    public sealed class IpaScoreObj
    {
        public string code = "";
        public float score;
    }
}
