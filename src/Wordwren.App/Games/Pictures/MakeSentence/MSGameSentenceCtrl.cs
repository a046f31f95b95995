namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>The sentence line: a place for each word, filled in order. It accepts only the word that comes next.</summary>
internal sealed class MSGameSentenceCtrl : Component
{
    /// <summary>A longer sentence, in characters, is written smaller.</summary>
    private const int FullSizeLength = 30;

    /// <summary>Letters stay readable; what does not fit at this size goes on to another row.</summary>
    private const float LargestDivisor = 2;

    public required TileBoard board;

    private readonly List<WordMoveCtrl> wordsTf = [];
    private string[] words = [];
    private int nextJudgeWordIndex;

    public Action? Completed { get; set; }

    /// <summary>What the letters' own size is divided by in a sentence of that many characters.</summary>
    public static float LetterDivisor(int length) =>
        length > FullSizeLength ? MathF.Min(LargestDivisor, ((length - 50) * 0.03f) + 2) : 1;

    /// <summary>Writes the sentence on the line and answers its tiles.</summary>
    public IReadOnlyList<WordMoveCtrl> Init(string sentence)
    {
        nextJudgeWordIndex = 0;
        words = sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var (index, word) in words.Index())
        {
            wordsTf.Add(board.AddTile(word, index, LetterDivisor(sentence.Length), this));
        }

        board.Present();
        return wordsTf;
    }

    /// <summary>The word's place on the line, or none when it is not next. Equal words are interchangeable.</summary>
    public Node? JudgeWord(string word, int index)
    {
        Log.Info($"[word]-->{word}    [index]-->{index}");
        var isNext = word == words[nextJudgeWordIndex];
        AudioController.Instance?.PlaySound(Sounds.Effect(isNext ? "right" : "wrong"));
        Log.Info(isNext ? "[正确]" : "[错误]");
        if (!isNext)
        {
            return null;
        }

        var place = board.Places[nextJudgeWordIndex++];
        if (nextJudgeWordIndex == words.Length)
        {
            Completed?.Invoke();
        }

        return place;
    }

    public void RemoveContent()
    {
        wordsTf.Clear();
        board.Clear();
    }
}
