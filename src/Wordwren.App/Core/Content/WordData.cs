namespace Wordwren.App.Core;

/// <summary>The master list of words and phonemes.</summary>
internal sealed class WordData
{
    public List<WordObj> wordlist = [];
    public List<IPAStruct> ipalist = [];

    /// <summary>A word with its transcription and its Chinese meanings, the main one in <see cref="c1"/>.</summary>
    public sealed class WordObj
    {
        public string word = "";
        public string IPA = "";
        public string c1 = "";
        public string c2 = "";
        public string c3 = "";
        public string s1 = "";
    }

    /// <summary>How a phoneme is made.</summary>
    public sealed class IPAStruct
    {
        public string ipacode = "";
        public string description = "";
    }
}
