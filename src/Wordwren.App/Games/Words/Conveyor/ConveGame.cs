/*
 * Keeps picture cards going round until each has been dropped on the fox with its letter.
 * _CardsManager holds the cards that wait and _showCard those on the belt, oldest first. Play
 * fills the queue; FrameTick then drives ConMove, which lets in a card at intervals and puts one
 * that ran off the end at the back of the queue. A card leaves this round only through
 * CorrectAnswer, and the game is won when CardCount reaches zero.
 */
namespace Wordwren.App.Games.Words.Conveyor;

/// <summary>Picture cards ride down a belt, and the child drags each to the letter that its word begins with.</summary>
internal sealed class ConveGame() : CurtainlessGame("Conve")
{
    private const int WordsForEachLetter = 2;
    private const int CopiesOfEachWord = 3;
    private const float SecondsBetweenCards = 4;

    public required ConveyorBelt belt;
    public required LetterFox[] foxes;

    private readonly Queue<DargWord> _CardsManager = [];
    private readonly List<DargWord> _showCard = [];
    private List<string> _letterList = [];
    private List<GameWord> _cardList = [];
    private float _interval;

    /// <summary>Cards still to sort, on the belt or waiting for it.</summary>
    public int CardCount => _CardsManager.Count + _showCard.Count;

    public override void StartScene()
    {
        Log.Info("[mode]-->" + Director.inType);
        if (Director.inType == Director.InType.Dictionary)
        {
            EndRun();
            return;
        }

        seCorrect = OwnClip("Correct");
        base.StartScene();
    }

    public override void FrameTick()
    {
        base.FrameTick();
        // The belt stops while a card is carried: Advance moves each card on the belt's node, so
        // it would pull the carried one away from the pointer.
        if (!isPaused && CardCount > 0 && !_showCard.Exists(card => card.drag.IsCarried))
        {
            ConMove(Clock.DeltaTime);
        }
    }

    protected override void Play()
    {
        WordDispose();
        CardCreate();
        if (CardCount == 0)
        {
            FinishUnplayed();
        }
    }

    /// <summary>Draws a first letter for each fox, and deals that letter's first words.</summary>
    private void WordDispose()
    {
        var groups = _Words.GroupBy(each => each.Spell[..1]).ToList();
        // Order sorts the drawn numbers, so the foxes get their letters in the order in which
        // these first turn up in _Words.
        var chosen = Tools.CreateRandom(foxes.Length, groups.Count).Order().Select(index => groups[index]).ToList();
        var words = chosen.SelectMany(group => group.Take(WordsForEachLetter)).ToList();
        _letterList = chosen.ConvertAll(group => group.Key);
        // Each word makes three cards: three foxes with two words each would give 18. The word
        // list below takes each word once, not once a copy.
        _cardList = Rng.Shuffled(words.SelectMany(each => Enumerable.Repeat(each, CopiesOfEachWord)));
        Data.runData.wordList.AddRange(words.Select(each => each.Spell));
    }

    private void CardCreate()
    {
        foreach (var each in _cardList)
        {
            var card = DargWord.AddTo(belt.cards, each);
            card.drag.Lifted = () => DargBegin(card);
            card.drag.Dropped = () => DargEnd(card);
            _CardsManager.Enqueue(card);
        }

        foreach (var (fox, letter) in foxes.Zip(_letterList))
        {
            fox.Letter = letter;
        }
    }

    private void ConMove(float seconds)
    {
        // Starts at zero, so the first tick brings a card at once and later ones follow four
        // seconds apart. Time with the belt stopped does not count.
        _interval -= seconds;
        if (_interval < 0)
        {
            _interval = SecondsBetweenCards;
            ShowCard();
        }

        belt.Advance(seconds);
        // Cards enter at the same height and move at one speed, so the oldest is the first to pass
        // the end and the only one to check.
        if (_showCard is [var first, ..] && ConveyorBelt.HasPassed(first.Node))
        {
            first.Hide();
            _showCard.Remove(first);
            _CardsManager.Enqueue(first);
        }
    }

    private void ShowCard()
    {
        // The queue is empty when the remaining cards are all on the belt; the turn then passes
        // without a card.
        if (_CardsManager.TryDequeue(out var card))
        {
            belt.Admit(card.Node);
            _showCard.Add(card);
        }
    }

    private void DargBegin(DargWord card) => soundPlayer.PlaySound(card.Word.GetAudio());

    private void DargEnd(DargWord card)
    {
        var fox = Pointer.Over?.GetAbove<LetterFox>();
        if (fox is not null && fox.Letter.Equals(card.Word.Spell[..1], StringComparison.OrdinalIgnoreCase))
        {
            fox.Take(card.drag.Node, card.Word);
            CorrectAnswer(card);
        }
        else
        {
            fox?.Refuse();
            // A drop on no fox at all counts as wrong too; only the refusal is left out.
            WrongAnswer();
            card.drag.GoHome();
        }
    }

    private void CorrectAnswer(DargWord card)
    {
        soundPlayer.PlaySound(seCorrect);
        // Must come before CardCount is read, or the last card would still be counted and the game
        // would not end.
        _showCard.Remove(card);
        card.Hide();
        if (CardCount > 0)
        {
            return;
        }

        Array.ForEach(foxes, fox => fox.Letter = "");
        soundPlayer.PlaySound(InLesson ? null : winClip);
        FinishWithPrize();
    }

    private void WrongAnswer() => soundPlayer.PlaySound(seWrong);
}
