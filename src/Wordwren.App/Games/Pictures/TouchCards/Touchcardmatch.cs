/*
 * Plays a memory game with pairs of cards. LoadQuestion chooses words around the weakest one and
 * has createCards hang up a shuffled picture and sound card for each. WordCardClick opens a card
 * and schedules WordCard, which judges once two are open. Cards awaiting judgement are kept in
 * pictuerManagerList, which holds two at most and is emptied after each verdict.
 */
namespace Wordwren.App.Games.Pictures.TouchCards;

/// <summary>Each word has a picture card and a sound card, face down; the child opens two at a time to find the pairs.</summary>
internal sealed class Touchcardmatch : MiniGame
{
    private const int Pairs = 4;
    private const float SecondsToLook = 2;

    /// <summary>Hangs up these cards, in this order.</summary>
    public required Func<List<(string Word, bool IsSound)>, List<PictuerManager>> createCards;

    /// <summary>The cards that are open and not yet judged.</summary>
    private readonly List<PictuerManager> pictuerManagerList = [];
    private List<PictuerManager> pictuerManagers = [];

    public override void StartScene() => BeginAtOnce();

    public override void LoadQuestion()
    {
        if (!PickWeakestWord())
        {
            return;
        }

        var wordList = WordChoices.CreateRandomWord(word, Data.runData.wordList, Pairs, fillFromBook: false);
        // Each word yields one silent and one sounding entry, so four words make eight cards.
        pictuerManagers = createCards(Rng.Shuffled(wordList.SelectMany(item => new[] { (item, false), (item, true) })));
        pictuerManagers.ForEach(card => card.button.SetHandler(() => WordCardClick(card)));
    }

    public override void onNextButtonClicked()
    {
        // Only a voice module that reports it is calculating blocks the button; a missing engine
        // or module counts as idle.
        if (CoreEngine.Get?.voiceModule?.IsCalculating != true)
        {
            base.onNextButtonClicked();
        }
    }

    public override void Callback()
    {
        element?.score = Grade;
        Run(NextGame(0));
    }

    public override void FlagDone() => EndGame();

    private void WordCardClick(PictuerManager card)
    {
        // Refuses a third card while two wait for judgement, and a card that is already face up,
        // so none can be paired with itself.
        if (pictuerManagerList.Count < 2 && !card.IsOpen)
        {
            pictuerManagerList.Add(card);
            card.onBtnClick();
            soundPlayer.PlayWordSound(card.word);
            // Every opening starts its own timer. With cards opened at 0 and 1.5 seconds, the call
            // at 2 judges the pair, and the one at 3.5 returns unless two new cards are open by
            // then.
            After(SecondsToLook, WordCard);
        }
    }

    private void WordCard()
    {
        if (pictuerManagerList is not [var one, var other])
        {
            return;
        }

        // The words are compared once, before the loop, and both cards get the same treatment.
        pictuerManagerList.ForEach(one.word == other.word ? card => card.MarkMatched() : card => card.ReturnClick());
        pictuerManagerList.Clear();
        if (pictuerManagers.TrueForAll(card => card.isOK))
        {
            answerIsCorrect = true;
            Run(NextGame(0));
        }
    }
}
