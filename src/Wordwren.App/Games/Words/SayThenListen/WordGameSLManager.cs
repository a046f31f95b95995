namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>Carries a page's words, the child's recordings and the stars from the say stage to the listen stage.</summary>
internal static class WordGameSLManager
{
    /// <summary>The page's words in its order, each with its latest recording.</summary>
    public static readonly OrderedDictionary<string, AudioClip?> wordRecordClipDic = [];
    public static readonly Dictionary<string, string> wordImageDic = [];

    public static int StarCount;

    public static void InitData(IEnumerable<GameWord> words)
    {
        ResetStatics();
        foreach (var word in words)
        {
            wordRecordClipDic.TryAdd(word.Spell, null);
            wordImageDic.TryAdd(word.Spell, word.Icon);
        }
    }

    /// <summary>Keeps a recording of one of the page's words, under that word's name.</summary>
    public static void AddAudioClip(string word, AudioClip? clip)
    {
        if (clip is not null && wordRecordClipDic.ContainsKey(word))
        {
            wordRecordClipDic[word] = new AudioClip(word, clip.Samples, clip.SampleRate);
        }
    }

    /// <summary>The child's recording; where none could be kept, the model voice, so that the word can still be picked.</summary>
    public static AudioClip? ClipOf(string word) => wordRecordClipDic.GetValueOrDefault(word) ?? Tools.LoadAudio(word, "word");

    public static Picture? PictureOf(string word) => Tools.LoadWordSprite(wordImageDic[word]);

    public static void ResetStatics()
    {
        wordRecordClipDic.Clear();
        wordImageDic.Clear();
        StarCount = 0;
    }
}
