namespace Wordwren.App.Games.Pictures.Basketball;

/// <summary>Every word of the page is on a hoop; the child hears one and taps its hoop. A miss shuffles the hoops.</summary>
internal sealed class BasketballGameCtrl : MiniGame
{
    private const int Gold = 5;

    /// <summary>Makes places on the wall for so many hoops.</summary>
    public required Func<int, List<Node>> createSeats;
    public required Shooter shooter;
    public required PageExit exit;

    /// <summary>The words not yet asked.</summary>
    private List<GameWord> wordList = [];
    private List<Hoop> ballFrameList = [];
    private GameWord? asked;

    /// <summary>False while a shot or a miss plays out, so that a double tap cannot skip a word.</summary>
    public bool AwaitsTap { get; private set; }

    public override void LoadQuestion_Explain()
    {
        wordList = [.. LessonContent.GameWords().DistinctBy(item => item.Spell)];
        ballFrameList = [.. createSeats(wordList.Count).Zip(wordList, CreateBallFrame)];
        NextWord();
    }

    public void OnPlayButtonClicked() => soundPlayer.PlaySound(asked?.GetAudio());

    public void OnExitButtonClicked() => FinishPage(Gold);

    protected override void OnCreated()
    {
        shooter.playButton.SetHandler(OnPlayButtonClicked);
        exit.SetHandler(OnExitButtonClicked);
    }

    private Hoop CreateBallFrame(Node seat, GameWord item)
    {
        var hoop = Hoop.AddTo(seat, item.Spell);
        hoop.button.SetHandler(() => OnTap(hoop));
        return hoop;
    }

    private void NextWord()
    {
        if (wordList.Count == 0)
        {
            exit.Celebrate();
            return;
        }

        asked = Rng.Pick(wordList);
        wordList.Remove(asked);
        SpeechEval.SentText = word = asked.Spell;
        soundPlayer.PlayWordSound(asked.Audio);
        shooter.CallOut();
        AwaitsTap = true;
    }

    private void OnTap(Hoop hoop)
    {
        if (AwaitsTap)
        {
            AwaitsTap = false;
            Run(hoop.Word == word ? DoShoot(hoop) : PlayTryAgain(hoop));
        }
    }

    private IEnumerable<Wait> DoShoot(Hoop hoop)
    {
        Log.Info("选择正确");
        hoop.right.Show();
        yield return Wait.For(shooter.Throw(hoop.AboveRim));
        yield return hoop.Swallow();
        hoop.Hide();
        shooter.TakeBall();
        NextWord();
    }

    private IEnumerable<Wait> PlayTryAgain(Hoop tapped)
    {
        Log.Info("选择失败");
        var wanted = ShowRightTF();
        tapped.wrong.Show();
        tapped.Node.Shake();
        yield return Wait.For(PlayAudio(seWrong));
        tapped.wrong.Hide();
        wanted.Highlight(false);
        yield return ReSort();
        AwaitsTap = true;
    }

    private Hoop ShowRightTF()
    {
        var hoop = ballFrameList.First(hoop => hoop.Word == word);
        hoop.Highlight(true);
        return hoop;
    }

    /// <summary>The hoops that are left swap places, never into the order that they had.</summary>
    private Tween ReSort()
    {
        var hanging = ballFrameList.FindAll(hoop => hoop.Shown);
        var order = Rng.Shuffled(hanging);
        if (order.SequenceEqual(hanging))
        {
            order.Reverse();
        }

        return order.Zip(hanging, (hoop, other) => hoop.SlideTo(other.Place)).ToList()[^1];
    }
}
