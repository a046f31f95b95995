/*
 * Plays one round of remembering an order. Play deals words to a layout, draws the order and
 * offers the button; pressing it runs AnswerPlay, which shows the order and then opens the cards
 * to taps. _OrderCard keeps the whole order for each showing, while _PlayOrder is a copy that
 * OnClick uses up and OfferShowing refills. A wrong tap leads back to the button with the same
 * order, and the last right tap to AniswerCorrect.
 */
namespace Wordwren.App.Games.Words.CardOrder;

/// <summary>Some of the face-down cards turn over one by one, and the child taps them in the same order.</summary>
internal sealed class MemoryGame() : CurtainlessGame("Memory")
{
    private const int ShortOrder = 3;
    private const int LongOrder = 5;
    private const float SecondsOnShow = 1.5f;

    public required OrderCard[] FourCard;
    public required OrderCard[] EightCard;
    public required Button _Continue;
    public required Wizard wizard;

    private List<OrderCard> _ShowCard = [];
    private List<OrderCard> _OrderCard = [];

    /// <summary>The part of the order that is still to be tapped.</summary>
    private Queue<OrderCard> _PlayOrder = [];

    /// <summary>Taps are accepted.</summary>
    public bool _Isrun { get; private set; }

    protected override void OnCreated() => _Continue.SetHandler(ContinueBtn);

    protected override void Play()
    {
        if (_Words.Count == 0)
        {
            FinishUnplayed();
            return;
        }

        seCorrect = OwnClip("Correct");
        CardSelect();
        CardPlay();
        OfferShowing();
    }

    private void CardSelect()
    {
        _Words = [.. _Words.DistinctBy(each => each.Spell)];
        // Counted after repeated spellings are gone. Seven different words still get the row of
        // four, as the larger layout is used only when each of its cards can have a word.
        var layout = _Words.Count < EightCard.Length ? FourCard : EightCard;
        var dealt = WordSelect(layout.Length);
        _ShowCard = [.. layout.Take(dealt.Count)];
        // Centre reads the first card, so the list must not be empty; the check in Play sees to
        // that.
        OrderCard.Centre(_ShowCard);
        foreach (var (card, each) in _ShowCard.Zip(dealt))
        {
            card.Deal(each, onTap: () => OnClick(card));
        }
    }

    private List<GameWord> WordSelect(int count)
    {
        List<GameWord> dealt = [.. Rng.Shuffled(_Words).Take(count)];
        Data.runData.wordList = dealt.ConvertAll(each => each.Spell);
        return dealt;
    }

    private void CardPlay()
    {
        var length = _ShowCard.Count < EightCard.Length ? ShortOrder : LongOrder;
        // Shuffling and taking means that no card comes twice in an order. Take also copes with a
        // short deal: two cards give an order of two, not three.
        _OrderCard = [.. Rng.Shuffled(_ShowCard).Take(length)];
    }

    private void OfferShowing()
    {
        _PlayOrder = new(_OrderCard);
        _Continue.Show();
        _Continue.Node.Hop();
    }

    private void ContinueBtn()
    {
        _Continue.Hide();
        wizard.Say("Watch!\n仔细看");
        Run(AnswerPlay(then: () =>
        {
            wizard.Say("Your turn!\n轮到你了");
            _Isrun = true;
        }));
    }

    /// <summary>
    /// The callback runs once the last card is face down again. The showing after a win passes
    /// none, so taps stay closed.
    /// </summary>
    private IEnumerable<Wait> AnswerPlay(Action? then = null)
    {
        foreach (var card in _OrderCard)
        {
            wizard.Wave();
            CardFlick(card);
            yield return Wait.Seconds(SecondsOnShow);
            card.Turn(faceUp: false);
        }

        then?.Invoke();
    }

    private void CardFlick(OrderCard card)
    {
        card.Turn(faceUp: true);
        soundPlayer.PlaySound(card.Word.GetAudio());
    }

    private void OnClick(OrderCard card)
    {
        if (!_Isrun)
        {
            return;
        }

        // Dequeue takes the card off even when the tap is wrong, which does no harm because
        // OfferShowing copies the whole order again. The queue is not empty here, since _Isrun
        // goes false with its last card.
        if (card != _PlayOrder.Dequeue())
        {
            card.Node.Shake();
            AniswerWrong();
            return;
        }

        CardFlick(card);
        if (_PlayOrder.Count == 0)
        {
            _Isrun = false;
            Run(AniswerCorrect());
        }
    }

    private void AniswerWrong()
    {
        _Isrun = false;
        soundPlayer.PlaySound(seWrong);
        wizard.Say("Try again!\n再试一次");
        // Cards that were tapped rightly are still face up, and must turn back before the order
        // can be shown again.
        _OrderCard.ForEach(card => card.Turn(faceUp: false));
        _Continue.Icon = Art.Of(Icon.Replay);
        OfferShowing();
    }

    /// <summary>The flower blooms and the order shows once more. A run pays before that showing and again after it.</summary>
    private IEnumerable<Wait> AniswerCorrect()
    {
        yield return Wait.Seconds(1);
        wizard.Say("Magic!\n太棒了");
        wizard.MakeFlowerBloom();
        Award(PrizeStars, PrizeScore);
        _OrderCard.ForEach(card => card.Turn(faceUp: false));
        // Each wait ends before the next step begins, so the clip, the second showing and the
        // winning clip follow one another, and the game finishes last.
        yield return Wait.For(PlayAudio(seCorrect));
        yield return Wait.For(AnswerPlay());
        yield return Wait.For(PlayAudio(winClip));
        FinishWithPrize();
    }
}
