namespace Wordwren.App.Core;

/// <summary>How a sentence, paragraph or dialogue was last read.</summary>
internal abstract class ReadingObj
{
    public string id = "";
    public int accuracy;
    public int integrity;
    public int fluency;
    public bool isLearned;
}

/// <summary>The sentences that the pupil has read.</summary>
internal sealed class SentenceBankData
{
    public string account = "";
    public List<SentenceBankObj> sentencebank = [];

    public sealed class SentenceBankObj : ReadingObj
    {
        public string sentence = "";
        public int score;
        public int saidtimes;
        public List<WordBankData.WordBankObj.CharaObj> wordList = [];
    }
}

/// <summary>The paragraphs that the pupil has read.</summary>
internal sealed class ParagraphBankData
{
    public string account = "";
    public List<ParagraphBankObj> paragraphebank = [];

    public sealed class ParagraphBankObj : ReadingObj
    {
        public int overall;
        public int saidtimes;
        public List<WordBankData.WordBankObj.CharaObj> wordList = [];
    }
}

/// <summary>The dialogues that the pupil has read.</summary>
internal sealed class DialogueBankData
{
    public string account = "";
    public List<DialogueBankObj> dialoguebank = [];

    public sealed class DialogueBankObj : ReadingObj
    {
        public int overall;
        public int saidTimes;
    }
}
