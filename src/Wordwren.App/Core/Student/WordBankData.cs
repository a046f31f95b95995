namespace Wordwren.App.Core;

/// <summary>Every word that the pupil has said on this device.</summary>
internal sealed class WordBankData
{
    public string account = "";
    public List<WordBankObj> wordbank = [];

    /// <summary>A word and how it was last said.</summary>
    public sealed class WordBankObj
    {
        public string word = "";
        public float score;
        public int saidtimes;
        public bool isLearned;
        public List<CharaObj> ipaList = [];

        /// <summary>The score of one phoneme of a word, or of one word of a sentence; -1 when it was not scored.</summary>
        public sealed class CharaObj(string chara, int score)
        {
            public string chara = chara;
            public int score = score;

            public CharaObj()
                : this("", 0)
            {
            }
        }
    }
}
