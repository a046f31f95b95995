namespace Wordwren.App.Core;

/// <summary>Every word that the pupil has said on this device.</summary>
internal sealed class WordBankData
{
    public string account = "";
    public List<WordBankObj> wordbank = [];

    /// <summary>
    /// Leaves one entry for each word, so that every search of the bank finds the same one. Of two, the better is kept:
    /// the one said more often, which holds the later score, and of those the higher score.
    /// </summary>
    public int MergeRepeats() => wordbank.MergeRepeats(entry => entry.word ?? "", (first, second) =>
    {
        var kept = (second.saidtimes, second.score).CompareTo((first.saidtimes, first.score)) > 0 ? second : first;
        kept.isLearned = first.isLearned || second.isLearned;
        return kept;
    });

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
