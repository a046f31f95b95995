/*
 * Shows one level of a letter's words as a ball that is locked, open or finished. DicMapCtrl calls
 * Init for each level, which takes the words and sets the stars or the lock, and then Deblock on
 * the first level that is not over. Each of these states is drawn through Present, and a click
 * goes to Play, which starts the practice only if isDeblock is set.
 */
namespace Wordwren.App.Lessons;

/// <summary>One level of the dictionary map.</summary>
internal sealed class DicMapLevelItemCtrl : Component
{
    public const int WordsInLevel = 10;

    public required Button button;
    public required Label text;
    public required Node padlock;

    /// <summary>A row of three; its parent is their plate.</summary>
    public required Node stars;

    /// <summary>Points out the level to play next.</summary>
    public required Node guide;

    private int index;
    private List<string> wordData = [];

    public bool isDeblock { get; private set; }

    private static StudentData.DictionaryObj? Record => Data.student.Dictionary(Data.BookID);

    /// <summary>
    /// Levels count from 0: of 25 words, level 2 skips 20 and gets the last 5.
    /// </summary>
    public static List<string> GetWords(int level) =>
        [.. Data.bookWordData.book.words.Skip(level * WordsInLevel).Take(WordsInLevel)];

    public void Init(int level)
    {
        (index, wordData, text.Text) = (level, GetWords(level), $"{level + 1}");
        Node.Name = $"Level{level + 1}";
        if (IsOver())
        {
            SetStars(BookProgress.GetStarsCount(GetScore()));
        }
        else
        {
            Block();
        }
    }

    /// <summary>
    /// A word is done once it has a score, however low. Init needs at least one word, since an
    /// empty level would pass as over and Average throws on an empty list.
    /// </summary>
    public bool IsOver() => wordData.TrueForAll(word => Record?.WordScore(word) is not null);

    public float GetScore()
    {
        var score = wordData.Average(word => Record?.WordScore(word)?.score ?? 0);
        Log.Info($"{index}<--[score]-->{score}");
        return score;
    }

    public void SetStars(int n)
    {
        // Present hides the plate of stars, so it must come before Show.
        Present(open: true, Palette.Go);
        stars.Parent!.Show();
        stars.SetStar(n);
    }

    public void Deblock()
    {
        Present(open: true, Palette.Navigate);
        guide.Show();
        guide.Hop();
    }

    public void Block() => Present(open: false, Palette.Locked);

    protected override void OnCreated() => button.Clicked += Play;

    private void Present(bool open, Color color)
    {
        (isDeblock, text.Shown, padlock.Shown) = (open, open, !open);
        button.Recolor(color);
        stars.Parent!.Hide();
        guide.Hide();
    }

    private void Play()
    {
        ZVData_Sent.Get.DictData?.Setdata("unitID", $"{index + 1}");
        if (!isDeblock)
        {
            padlock.Shake();
            return;
        }

        Data.dictionaryWordData = new() { book = { words = [.. wordData] } };
        ZVData.Instance.RunDataInit();
        ZVSceneManager.Get.LoadPrePare();
    }
}
