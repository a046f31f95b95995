/*
 * Runs the dragging part of a sentence puzzle within the steps of SentencePuzzleGame. SetContent
 * chooses the blanks and writes the sentence, OnBoardArrived lays out the cards, and OnDrop judges
 * each one and counts down targets, which holds ReadyRecord as its callback. answerWords has to be
 * set by SetContent before WordCards reads it.
 */
using Wordwren.App.Games.Words.SentencePuzzles;

namespace Wordwren.App.Games.Words.CompleteSentence;

/// <summary>One word in eight is missing; the child drags each one's card onto its blank and reads the sentence.</summary>
internal sealed class ZVACompleteGameCtrl : SentencePuzzleGame
{
    private const int Distractors = 2;

    public required ZVACompleteSentenceWordPicker picker;

    /// <summary>The spots for the cards; the last is never used.</summary>
    public required Node[] nodes;
    public required Node builder;

    private readonly List<ZVACompleteGame_DragUICtrl> wordObjs = [];
    private List<string> answerWords = [];
    private ZVASentenceGameManager? targets;

    protected override int BigFrom => 20;

    private int FreeSpots => nodes.Length - 1;

    protected override ZVASentenceGameManager SetContent(List<SentenceWord> words)
    {
        // Every blank needs a card of its own, and every card a spot.
        List<int> blanks = [.. ZVASentenceGameManager.GetSentenceGroup(words).DistinctBy(at => words[at].Core).Take(FreeSpots)];
        answerWords = blanks.ConvertAll(at => words[at].Core);
        picker.Init(words, blanks);
        return targets = new(blanks.Count, ReadyRecord);
    }

    protected override void OnBoardArrived() => WordCards();

    protected override void ReadyRecord()
    {
        // Cards that found their blank are only hidden and still listed, so this removes them
        // along with the unused ones.
        wordObjs.ForEach(card => card.Node.Destroy());
        wordObjs.Clear();
        base.ReadyRecord();
    }

    protected override IEnumerable<Wait> Finale()
    {
        builder.Hop(times: 4);
        FinishGame();
        yield break;
    }

    private void WordCards()
    {
        // Except leaves out the answers, so a wrong card never repeats one of them.
        var wrongWords = Rng.Shuffled(GetAllWords()).Except(answerWords).Take(Distractors);
        // The answers stand first, so the limit cuts only wrong words: with seven spots, six
        // answers leave room for one and seven for none.
        var offered = Rng.Shuffled(answerWords.Concat(wrongWords).Take(FreeSpots));
        foreach (var (cardWord, spot) in offered.Zip(Tools.CreateRandom(offered.Count, FreeSpots)))
        {
            wordObjs.Add(ZVACompleteGame_DragUICtrl.Init(cardWord, nodes[spot], OnDrop));
        }
    }

    private void OnDrop(ZVACompleteGame_DragUICtrl card)
    {
        var blank = picker.SelectWord();
        if (blank is null)
        {
            // A drop away from an open blank is no mistake: the card goes home without the wrong
            // sound.
            card.ResetToParent();
        }
        else if (blank.Id != card.GetContent())
        {
            soundPlayer.PlaySound(seWrong);
            card.ResetToParent().Then(() => card.Node.Shake());
        }
        else
        {
            soundPlayer.PlaySound(seCorrect);
            picker.Replace(blank);
            card.Node.Sparkle();
            card.Hide();
            builder.Hop();
            // Comes last because the countdown may lead to ReadyRecord, which destroys the cards,
            // this one included.
            targets!.DEC_Count();
        }
    }
}
