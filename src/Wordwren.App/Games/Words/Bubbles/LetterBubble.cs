/*
 * Takes the child through the words one at a time: GameJudge sets up the next word or, when none
 * is left, ends the game, and each tap reaches BubbleClick through bubbles.Tapped. _WordOrder
 * holds the progress within a word, and both a new word and a wrong tap refill it through
 * QueUpdate. That call must come before BornBubble, which draws the bubbles from the _leterList it
 * fills. elementIndex moves on only in OnCorrectAnswer, which then returns to GameJudge.
 */
namespace Wordwren.App.Games.Words.Bubbles;

/// <summary>A word's letters float among three others; the child pops them in order. A wrong bubble restarts the word.</summary>
internal sealed class LetterBubble() : CurtainlessGame(Constants.pathAudioRes + "Bubble")
{
    private const int ExtraLetters = 3;
    private const int ScoreForWord = 20;

    public required Label _ShowWord;
    public required Label poppedText;
    public required Image _WordIconShow;
    public required BubbleField bubbles;
    public required LetterCtrl progress;
    public required Node duck;

    /// <summary>The characters still to pop, spaces and hyphens included.</summary>
    private Queue<char> _WordOrder = [];
    private List<char> _leterList = [];
    private int elementIndex;

    private GameWord _useword => _Words[elementIndex];

    /// <summary>
    /// Also true for an empty queue, so a word that ends in a separator is spelled without a
    /// further tap.
    /// </summary>
    private bool IsSpelled => _WordOrder.All(IsSeparator);

    public override void LoadQuestion() => _Words = PickWords();

    public override void onWrongAnswer()
    {
        soundPlayer.PlaySound(seWrong);
        duck.Shake();
        QueUpdate(word);
        BornBubble();
    }

    protected override void OnCreated() => bubbles.Tapped = BubbleClick;

    protected override void Play()
    {
        // A spelling with nothing but separators would count as spelled from the start:
        // BubbleClick would ignore each tap and the game would never leave that word.
        _Words.RemoveAll(each => each.Spell.All(IsSeparator));
        GameJudge();
    }

    private static bool IsSeparator(char character) => character is ' ' or '-';

    /// <summary>A letter's name; an apostrophe or the like has none.</summary>
    private static AudioClip? FindClip(char name) =>
        char.IsAsciiLetter(name) ? Sounds.Load(Constants.pathAudioRes + name) : null;

    private void GameJudge()
    {
        _WordIconShow.Hide();
        if (elementIndex < _Words.Count)
        {
            WordSet();
            BornBubble();
            return;
        }

        soundPlayer.PlaySound(winClip);
        bubbles.Clear();
        FinishGameOrPage(PrizeStars);
    }

    private void WordSet()
    {
        NextElement(elementIndex);
        word = _ShowWord.Text = _useword.Spell;
        QueUpdate(word);
        soundPlayer.PlaySound(_useword.GetAudio());
        _WordIconShow.Picture = _useword.GetIcon();
    }

    private void QueUpdate(string spelling)
    {
        _WordOrder = new(spelling);
        // The extras are drawn without regard to the word, so one may equal a letter it needs.
        // BubbleClick compares letters and not bubbles, so that bubble serves as well.
        var extras = Enumerable.Range(0, ExtraLetters).Select(_ => (char)Rng.Range('a', 'z'));
        _leterList = [.. spelling.Where(character => !IsSeparator(character)), .. extras];
    }

    private void BornBubble()
    {
        bubbles.BubbleLoad(_leterList);
        poppedText.Text = "";
    }

    private void BubbleClick(Bubble bubble)
    {
        if (IsSpelled)
        {
            return;
        }

        // Separators have no bubble, so they are written out just before the next letter is
        // judged: in "ice-cream" the tap after "ice" first adds "-". Peek finds a character here
        // because IsSpelled was false.
        while (IsSeparator(_WordOrder.Peek()))
        {
            poppedText.Text += _WordOrder.Dequeue();
        }

        soundPlayer.PlaySound(FindClip(bubble.Letter));
        if (bubble.Letter != _WordOrder.Dequeue())
        {
            onWrongAnswer();
            return;
        }

        poppedText.Text += bubble.Letter;
        bubble.Burst();
        if (IsSpelled)
        {
            Run(OnCorrectAnswer());
        }
    }

    private IEnumerable<Wait> OnCorrectAnswer()
    {
        yield return Wait.Seconds(1);
        _WordIconShow.Show();
        duck.Hop();
        soundPlayer.PlaySound(_useword.GetAudio());
        Award(stars: 1, ScoreForWord);
        Data.runData.wordList.Add(word);
        // Raised only after the clip has been fetched, since _useword reads through this index.
        elementIndex++;
        // Whole-number division: three words give 33, 66 and 100, which ShowStarsByScore turns
        // into one, two and three stars.
        var percent = 100 * elementIndex / _Words.Count;
        progress.SetFulfillment(percent / 100f);
        progress.ShowStarsByScore(percent);
        yield return Wait.Seconds(3);
        GameJudge();
    }
}
