namespace Wordwren.App.Games.Pictures.Halves;

/// <summary>The child picks a left and a right half of a picture; when they join, the word is shown and said.</summary>
internal sealed class ImageMatcheCtrl : SpeakingGame
{
    private const int StarsForJoining = 2;
    private const int MostRefusals = 3;

    /// <summary>Pins up one side's halves of these words, in this order.</summary>
    public required Func<Direction, List<GameWord>, List<PictureHalf>> createHalves;
    public required Easel easel;
    public required StarTally tally;
    public required PageExit exit;

    /// <summary>The words still to join.</summary>
    private List<GameWord> wordList = [];
    private PictureHalf? left;
    private PictureHalf? right;
    private int recordCount;
    private int starCount;

    public bool isEnableClick { get; private set; }

    protected override bool HintsText => false;

    public override void StartScene() => BeginAtOnce();

    public override void LoadQuestion_Explain()
    {
        wordList = [.. LessonContent.GameWords().DistinctBy(item => item.Spell)];
        InitImages(Direction.LEFT);
        InitImages(Direction.RIGHT);
        InitOther();
    }

    public void OnStartButtonClicked() => RecordAfter(ModelClip());

    public void OnExitButtonClicked() => FinishPage(starCount);

    /// <summary>Unlike in other games, a third refusal is not scored: it only ends the pair.</summary>
    public override void Callback()
    {
        if (RevealStars() is > 0 and var stars)
        {
            OnAccepted(stars);
        }
        else if (++recordCount < MostRefusals)
        {
            OnRejected();
            soundPlayer.PlaySound(seWrong);
        }
        else
        {
            Voice.recordButton.Interactable = false;
            EndPair();
        }
    }

    protected override void OnCreated()
    {
        Voice.recordButton.SetHandler(OnStartButtonClicked);
        exit.SetHandler(OnExitButtonClicked);
    }

    protected override void OnAccepted(int stars)
    {
        Voice.recordButton.Interactable = false;
        ScoreItem(word, ElementType.Word);
        starCount += stars;
        Run(explainTopBar!.PlayAudio(right: true, EndPair));
    }

    private void InitImages(Direction side) =>
        createHalves(side, Rng.Shuffled(wordList)).ForEach(half => half.button.SetHandler(() => Pick(half)));

    /// <summary>Clears the easel for the next pair, or ends the game when none is left.</summary>
    private void InitOther()
    {
        (left, right, isEnableClick) = (null, null, true);
        easel.Clear();
        if (wordList.Count == 0)
        {
            exit.Celebrate();
        }
    }

    private void Pick(PictureHalf half)
    {
        if (!isEnableClick)
        {
            return;
        }

        // A change of mind sends the earlier half back to its board.
        ref var picked = ref half.Side == Direction.LEFT ? ref left : ref right;
        picked?.Show();
        picked = half;
        half.Hide();
        easel.Place(half);
        JudgePair();
    }

    private void JudgePair()
    {
        if (left is not null && right is not null)
        {
            isEnableClick = false;
            Run(left.Word == right.Word ? DoMerge(left.Word) : PlayTryAgain(left, right));
        }
    }

    private IEnumerable<Wait> DoMerge(GameWord joined)
    {
        Log.Info("匹配正确");
        recordCount = 0;
        AskFor(joined.Spell);
        wordList.Remove(joined);
        yield return easel.Merge();
        easel.ShowJoined();
        starCount += StarsForJoining;
        yield return Wait.For(explainTopBar!.PlayAudio(right: true));
        easel.ShowWord(word);
        tally.ShowCount(starCount);
        OpenRecordPanel();
    }

    private IEnumerable<Wait> PlayTryAgain(PictureHalf one, PictureHalf other)
    {
        Log.Info("匹配失败");
        easel.ShowMismatch();
        yield return Wait.For(PlayAudio(seWrong));
        one.Shown = other.Shown = true;
        InitOther();
    }

    private void EndPair()
    {
        tally.ShowCount(starCount);
        CloseRecordPanel();
        InitOther();
    }
}
