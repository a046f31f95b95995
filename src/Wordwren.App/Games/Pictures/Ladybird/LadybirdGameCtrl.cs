/*
 * Plays the turns of the ladybird game. NextElement fills a row and frees the taps; a tap picks a
 * leaf, plays its word and starts the recording. Callback judges the result: a success shows the
 * stars and sends the ladybird off through MoveLadybird, which starts the next turn or ends the
 * game. From the pick until the next turn isMoving stays true, so one leaf holds the turn.
 */
namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>The child says the word of any of three leaves, and the ladybird goes there. Five bring her home.</summary>
internal sealed class LadybirdGameCtrl : MiniGame
{
    public required VoiceModule voiceModule;
    public required StarGroupCtrl starGroupCtrl;

    /// <summary>The slab that the stars stand on.</summary>
    public required Node starPlate;

    public required Node tryAgainObj;
    public required LadybirdCtrl ladybirdCtrl;
    public required Ladybird_LeatAllCtrl ladybird_LeatAllCtrl;
    public required Node overLeaf;

    /// <summary>The ladybird flies; otherwise she jumps.</summary>
    public bool isFly = true;

    /// <summary>The leaf picked in this turn.</summary>
    private Ladybird_LeafCtrl ladybird_LeafCtrl = null!;

    /// <summary>The number of the next turn.</summary>
    private int elementIndex;

    /// <summary>Leaves take no taps: the game has not begun, or this turn's leaf is picked.</summary>
    public bool isMoving { get; private set; } = true;

    public override void StartGame()
    {
        Log.Info("start...");
        base.StartGame();
    }

    public override void LoadQuestion()
    {
        Log.Info("load...");
        gameTopBar?.InitSchedule(Turns);
        PlayFirstOf(GetAllWords().Count);
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        Log.Info("init...");
        elementDatas = SetRunElementList(ElementType.Word, Ladybird_LeafGroupCtrl.Leaves);
        var words = elementDatas.ConvertAll(item => item.id);
        ladybird_LeatAllCtrl.Init(num, words, isClick: true);
        // The row after shows the same words under its mist until its own turn replaces them. On
        // the last row this index is past the end, and Init does nothing.
        ladybird_LeatAllCtrl.Init(num + 1, words, isClick: false);
        (recordTime, isMoving, elementIndex) = (0, false, num + 1);
    }

    public override void Callback()
    {
        if (Judge())
        {
            voiceModule.Hide();
            ShowAt(ladybird_LeafCtrl.startsArea, starPlate);
            RewardWord(RevealStars(starGroupCtrl));
            Run(MoveLadybird());
        }
        else
        {
            // The picked leaf and isMoving stay as they are, so the child records the same word
            // again and cannot change leaves.
            ShowAt(ladybird_LeafCtrl.startsArea, tryAgainObj);
            soundPlayer.PlaySoundFile(Constants.pathAudioRes + "please try again");
        }
    }

    protected override void OnCreated()
    {
        voiceModule.recordButton.SetHandler(Record);
        // One handler for each leaf lasts the whole game, since later turns change only the words,
        // and the word is read at the tap.
        foreach (var leaf in ladybird_LeatAllCtrl.Node.AllBelow<Ladybird_LeafCtrl>())
        {
            leaf.button.SetHandler(() => OnLeafButtonClicked(leaf));
        }
    }

    private static void ShowAt(Node area, Node piece)
    {
        piece.SetParent(area);
        piece.Show();
    }

    private void OnLeafButtonClicked(Ladybird_LeafCtrl leaf)
    {
        // The order matters: Pick uses up the row's one choice, so it must not be called while
        // taps are locked.
        if (isMoving || !leaf.Row.Pick(leaf))
        {
            return;
        }

        Log.Info("点击了树叶");
        (isMoving, ladybird_LeafCtrl, word) = (true, leaf, leaf.word);
        Run(PlayWord());
    }

    private IEnumerable<Wait> PlayWord()
    {
        // Waits for the spoken word to end before recording, so that the microphone does not take
        // it in.
        yield return Wait.For(PlayAudio(Tools.LoadAudio(word, "word")));
        SpeechEval.SentText = word;
        ShowAt(ladybird_LeafCtrl.recordButtonArea, voiceModule.Node);
        Record();
    }

    private void Record()
    {
        // The try-again prompt would be scored in place of the child.
        soundPlayer.Stop();
        tryAgainObj.Hide();
        voiceModule.onRecordButtonClicked();
    }

    private IEnumerable<Wait> MoveLadybird()
    {
        // Kept in locals because the field changes with the next pick.
        var (leaf, row) = (ladybird_LeafCtrl, ladybird_LeafCtrl.Row);
        yield return Wait.Seconds(2);
        starPlate.Hide();
        // Not awaited: the two-second journey and the picked blade's two-second fade run side by
        // side, and the other leaves start to fade when she lands.
        Travel(leaf.Node).Then(row.HideOtherLeaf);
        yield return row.HideSelectLeaf();
        // Already the next turn's number: with five turns, it is 5 after the turn numbered 4, and
        // she goes home.
        if (elementIndex < Turns)
        {
            NextElement(elementIndex);
            ladybird_LeatAllCtrl.Move();
            yield break;
        }

        yield return ladybird_LeatAllCtrl.Move();
        yield return Travel(overLeaf);
        overLeaf.Sparkle(reach: 260);
        FinishGame(nextAfter: 0);
    }

    private Tween Travel(Node to) => isFly ? ladybirdCtrl.Move(to) : ladybirdCtrl.Jump(to);
}
