/*
 * Runs the pairs game on two slots, firstImage and secondImage. LoadQuestion has the table dealt,
 * OnTap fills the slots, and Compare judges them once the second card has been seen. A mismatch
 * empties the slots at once, but a match keeps them full, and so blocks further taps, until the
 * spoken word is accepted and the record panel has closed. The game finishes when the accepted
 * words number as many as the items.
 */
namespace Wordwren.App.Games.Words.WordMemory;

/// <summary>Pairs: the child turns two cards at a time, and says each word whose picture and text have met.</summary>
internal sealed class WordMemoryGameCtrl : SpeakingGame
{
    public const int PairBonus = 5;

    public required WordMemoryItemGroupCtrl itemGroupCtrl;

    private WordMemoryItemImageCtrl? firstImage;
    private WordMemoryItemImageCtrl? secondImage;

    /// <summary>Accepted words.</summary>
    private int recordCount;

    public bool AwaitsTap => secondImage is null;

    protected override bool HintsText => false;

    public override void LoadQuestion()
    {
        PickItems(ElementType.Word);
        if (elementDatas.Count == 0)
        {
            FinishUnplayed();
            return;
        }

        itemGroupCtrl.Init(elementDatas, OnTap);
        NextElement(0);
    }

    public override void FlagDone()
    {
        if (answerIsCorrect)
        {
            EndGame();
        }
    }

    protected override void OnAccepted(int stars)
    {
        Log.Info($"{Grade}");
        RewardWord(stars + PairBonus, listOnce: true);
        // The count goes up before it is compared: with five words, the fifth acceptance passes 5
        // to NextElement and finishes the game.
        NextElement(++recordCount);
        if (recordCount == elementDatas.Count)
        {
            FinishGame();
        }
        else
        {
            // The slots are emptied only after the panel has closed, so no card can be turned
            // while it is still up.
            After(2, () => CloseRecordPanel().Then(EmptySlots));
        }
    }

    private void OnTap(WordMemoryItemImageCtrl card)
    {
        if (firstImage is null)
        {
            firstImage = card;
            card.ShowImage();
        }
        else if (secondImage is null)
        {
            secondImage = card;
            // The slot is already taken while this card turns, so a third tap in the meantime is
            // ignored.
            card.ShowImage(then: () => Compare(firstImage, card));
        }
    }

    private void Compare(WordMemoryItemImageCtrl first, WordMemoryItemImageCtrl second)
    {
        // Picture card and text card carry the same word as content, which is what makes them a
        // pair.
        if (first.content == second.content)
        {
            soundPlayer.PlaySound(seCorrect);
            first.MarkPaired();
            second.MarkPaired();
            second.BonusPoint();
            AskFor(first.content);
            OpenRecordPanel();
        }
        else
        {
            soundPlayer.PlaySound(seWrong);
            first.RotateImage();
            second.RotateImage();
            EmptySlots();
        }
    }

    private void EmptySlots() => firstImage = secondImage = null;
}
