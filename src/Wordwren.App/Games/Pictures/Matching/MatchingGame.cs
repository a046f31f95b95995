/*
 * Deals a set of boxes and letters once and ends when each letter is posted. Play trims the words
 * and sets GameCount, then CardInit creates the boxes for all the words and letters for the drawn
 * ones only. Each drop goes through EndDrag, which either posts the letter and counts GameCount
 * down or sends it home to be tried again.
 */
namespace Wordwren.App.Games.Pictures.Matching;

/// <summary>Up to five letter boxes, three of which show a word; the child drags each picture letter to its word.</summary>
internal sealed class MatchingGame() : CurtainlessGame("Matching", winName: "Great")
{
    private const int MostCards = 5;
    private const int Drops = 3;

    public required Func<List<GameWord>, List<LetterBox>> createCards;
    public required Func<List<GameWord>, List<Letter>> createIcons;

    /// <summary>The right drops still needed.</summary>
    private int GameCount;

    public override void LoadQuestion()
    {
        _Words = SetRunElementList(ElementType.Word, MostCards).ConvertAll(item => new GameWord(item.id));
        gameTopBar?.InitSchedule(_Words.Count - (MostCards - Drops));
        NextElement(0);
    }

    protected override void OnCreated() => seCorrect = OwnClip("Correct");

    protected override void Play()
    {
        // Repeated spellings go before the cut to five, so they do not use up places.
        _Words = [.. _Words.DistinctBy(item => item.Spell).Take(MostCards)];
        // With two words there are only two drops, which also keeps the slice of the shuffled
        // words in range.
        GameCount = Math.Min(Drops, _Words.Count);
        if (GameCount > 0)
        {
            CardInit();
        }
        else
        {
            FinishUnplayed();
        }
    }

    private void CardInit()
    {
        var drawn = Rng.Shuffled(_Words)[..GameCount];
        foreach (var card in createCards(_Words))
        {
            // A box that no letter belongs to shows its picture from the start.
            card.ShowWord(drawn.Contains(card.Word));
        }

        foreach (var icon in createIcons(drawn))
        {
            icon.Drag.Lifted = () => soundPlayer.PlaySound(icon.Word.GetAudio());
            icon.Drag.Dropped = () => EndDrag(icon);
        }
    }

    private void EndDrag(Letter icon)
    {
        // The pointer may be over the door or the slot, so the box is looked for upwards from
        // there. Off the boxes this is null, which matches no letter.
        var card = Pointer.Over?.GetAbove<LetterBox>();
        if (card?.Word == icon.Word)
        {
            icon.PostInto(card.Slot);
            AnswerCorrect(card);
        }
        else
        {
            card?.Node.Shake();
            AnswerWrong(icon);
        }
    }

    private void AnswerWrong(Letter icon)
    {
        soundPlayer.PlaySound(seWrong);
        icon.Drag.GoHome();
    }

    private void AnswerCorrect(LetterBox card)
    {
        soundPlayer.PlaySound(seCorrect);
        card.CardReplace();
        GameCount--;
        Data.runData.wordList.Add(card.Word.Spell);
        // Passes the number of right drops so far: with three to make and two left, 3 - 2 = 1.
        NextElement(Math.Min(Drops, _Words.Count) - GameCount);
        if (GameCount > 0)
        {
            return;
        }

        // Unlike the other games with a prize, this one pays the pupil in a lesson too.
        Award(PrizeStars, PrizeScore);
        FinishGameOrPage(PrizeStars);
    }
}
