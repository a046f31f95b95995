/*
 * Takes the child through a list of words, one turn each. NextElement shows the word and deals
 * pictures, and OnTap judges them: a wrong one costs points, the right one locks the cards and
 * opens the record panel. OnAccepted then pays the stars plus what is left of the bonus, and moves
 * on or finishes.
 */
namespace Wordwren.App.Games.Words.WordPicSelect;

/// <summary>The child reads a word, taps its picture among four and says it. A wrong picture lessens the bonus.</summary>
internal sealed class WordPicSelectGameCtrl : SpeakingGame
{
    /// <summary>
    /// Shared with the card's drifting figure, so the loss the child sees is the loss starCount
    /// takes.
    /// </summary>
    public const int Penalty = 5;
    private const int FullBonus = 20;

    public required List<WordPicSelectItemImageCtrl> itemImageList;
    public required Label contentText;

    private int elementIndex;

    /// <summary>What is left of the turn's bonus.</summary>
    private int starCount;

    public bool isAllowClicked { get; private set; }

    protected override bool HintsText => false;

    public override void LoadQuestion()
    {
        PickItems(ElementType.Word);
        PlayFirstItem();
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        (elementIndex, starCount, isAllowClicked) = (num, FullBonus, true);
        AskFor(elementDatas[num].id);
        contentText.Text = word;
        contentText.Node.Parent!.Show();
        contentText.Node.Pop();
        Sounds.Play("whoosh");
        // Zip stops at the shorter list, so a card that gets no word this turn stays hidden
        // instead of showing its last one.
        itemImageList.ForEach(card => card.Hide());
        var wordsList = WordChoices.Four(word, GetAllWords(), LoadWords.LoadRandomWordsInUnit);
        foreach (var (card, shown) in itemImageList.Zip(wordsList))
        {
            card.Init(shown);
        }
    }

    public override void FlagDone()
    {
        if (answerIsCorrect)
        {
            EndGame();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        itemImageList.ForEach(card => card.button.SetHandler(() => OnTap(card)));
    }

    protected override void OnAccepted(int stars)
    {
        Log.Info($"{Grade}");
        // Two different wrong pictures leave 20 - 5 - 5 = 10 to add to the stars.
        RewardWord(stars + starCount);
        if (elementIndex + 1 == elementDatas.Count)
        {
            FinishGame();
            return;
        }

        After(2, () =>
        {
            CloseRecordPanel();
            NextElement(elementIndex + 1);
        });
    }

    private void OnTap(WordPicSelectItemImageCtrl card)
    {
        if (!isAllowClicked)
        {
            return;
        }

        var right = card.content == word;
        soundPlayer.PlaySound(right ? seCorrect : seWrong);
        if (right)
        {
            isAllowClicked = false;
            OpenRecordPanel();
        }
        else if (!card.wrongObj.Shown)
        {
            starCount -= Penalty;
            card.PointPenalty();
        }

        // Must follow the check above, because it shows wrongObj, the sign that a card has already
        // cost its points. Run earlier, it would let wrong taps go free.
        card.SetAnswerTip(right);
    }
}
