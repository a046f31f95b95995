/*
 * Runs one spelling question from loading to payment. LoadQuestion_Explain sets the word, and
 * StartGame lays empty slots on the tray and the shuffled letters on the board. A tapped letter
 * moves to the first free slot and a tapped slot gives its letter back, with intDic holding the
 * pairs. Emptying the board or pressing OK has the order judged. A right order brings up the next
 * button, while a wrong one returns the letters and reveals the answer for another try.
 */
namespace Wordwren.App.Games.Words.Spelling;

/// <summary>The child lays a word's shuffled letters in order. A wrong order shows the answer, to be copied.</summary>
internal sealed class WordSpellGame : MiniGame
{
    private const int Gold = 5;
    private const string Instruction = "点击图片或按Ctrl键播放声音，根据图片信息，将下方字母正确排序";

    public required Image wordImage;
    public required Button pictureButton;
    public required Button playButton;
    public required Button okButton;
    public required Label answerText;
    public required BiscuitRow tray;
    public required BiscuitRow board;

    /// <summary>Which letter filled which slot.</summary>
    private readonly Dictionary<Biscuit, Biscuit> intDic = [];
    private readonly List<Biscuit> answerTfs = [];
    private readonly List<Biscuit> letterTfs = [];
    private string audioID = "";

    /// <summary>The letters have been checked at least once.</summary>
    private bool isOK;

    /// <summary>
    /// Being solved has no flag of its own. It is read from the next button, whose parent
    /// onOkButtonClicked shows after a right order.
    /// </summary>
    private bool IsSolved => nextButton!.IsLive;

    public override void StartGame()
    {
        base.StartGame();
        Init();
        // Without slots there is nothing to spell, so the game finishes here, before any sound is
        // asked for or OK appears.
        if (answerTfs.Count == 0)
        {
            FinishUnplayed();
            return;
        }

        PlayWord();
        okButton.Show();
        nextButton!.Icon = Art.Of(Icon.Next);
    }

    public override void LoadQuestion_Explain()
    {
        // Matches only a list with at least one word and takes the last: from three words, the
        // third is asked. With an empty list the fields keep their values and the card stays
        // hidden.
        if (LessonContent.GameWords() is [.., var asked])
        {
            (word, audioID) = (asked.Spell, asked.Audio);
            wordImage.Picture = Tools.LoadWordSprite(asked.Icon);
            pictureButton.Show();
            answerText.Text = Instruction;
        }
    }

    public override void FrameTick()
    {
        base.FrameTick();
        if (isPaused || Clock.TimeScale == 0 || answerTfs.Count == 0)
        {
            return;
        }

        // Enter stands for whichever button is due: OK while the word is unsolved, next
        // afterwards.
        if (Keyboard.WasPressed(Key.Enter))
        {
            (IsSolved ? nextButton! : okButton).Click();
        }

        if (Keyboard.WasPressed(Key.Control))
        {
            PlayPageAudio();
        }
    }

    public override void onNextButtonClicked()
    {
        // Read before the base handler runs, so nothing it changes can alter whether this click
        // pays.
        var pays = InLesson && !IsClick;
        base.onNextButtonClicked();
        if (pays)
        {
            FinishPage(Gold);
        }
    }

    public override void FlagDone()
    {
        if (answerIsCorrect)
        {
            EndGame();
        }
        else
        {
            clearBlocker?.Hide();
        }
    }

    protected override void OnCreated()
    {
        pictureButton.SetHandler(PlayPageAudio);
        playButton.SetHandler(PlayWord);
        okButton.SetHandler(onOkButtonClicked);
    }

    private void PlayWord() => soundPlayer.PlayWordSound(word);

    private void PlayPageAudio() => soundPlayer.PlayWordSound(audioID);

    private void Init()
    {
        var characters = Tools.RemoveSentensSymbol(word);
        CreateLetterTf1(characters);
        // Only the board's string loses its whitespace; the tray is given the characters whole.
        // For "ice cream" the board gets eight letters.
        CreateLetterTf2(string.Concat(Tools.GetRandomList(characters.Where(character => !char.IsWhiteSpace(character)))));
    }

    /// <summary>The empty answer slots.</summary>
    private void CreateLetterTf1(string characters)
    {
        answerTfs.AddRange(tray.Lay(characters, OnDeleteSelectLetterButtonClicked));
        answerTfs.ForEach(slot => slot.Empty());
    }

    /// <summary>The letters to fill them with.</summary>
    private void CreateLetterTf2(string letters) => letterTfs.AddRange(board.Lay(letters, OnSelectLetterButtonClicked));

    private void OnSelectLetterButtonClicked(Biscuit letter)
    {
        // Letters fill the slots in list order, so a slot freed in the middle is the next to be
        // filled. With no free slot the tap does nothing.
        if (answerTfs.Find(each => !each.IsFilled) is not { } slot)
        {
            return;
        }

        Mixer.Play(buttonClip);
        // The pair must be stored before the check below, since a wrong order sends back only the
        // letters that intDic knows.
        intDic[slot] = letter;
        slot.TakeFrom(letter);
        // Placing the last letter submits the word without a press of OK.
        if (IsOk())
        {
            onOkButtonClicked();
        }
    }

    private void OnDeleteSelectLetterButtonClicked(Biscuit slot)
    {
        // A solved word can't be taken apart. Remove both tests for a letter and forgets the pair,
        // so a tap on an empty slot falls through.
        if (!IsSolved && intDic.Remove(slot, out var letter))
        {
            Mixer.Play(buttonClip);
            letter.TakeFrom(slot);
        }
    }

    private bool IsOk() => !letterTfs.Exists(letter => letter.IsFilled);

    /// <summary>
    /// Hides the inherited name rather than overriding it, so calls made in the base class don't
    /// reach this version.
    /// </summary>
    private new bool Judge() => answerTfs.TrueForAll(slot => slot.HoldsItsOwnLetter);

    private void onOkButtonClicked()
    {
        if (Judge())
        {
            // isOK is set only at the end of this method, so winClip is passed only when the very
            // first check is right. After a wrong check, null is passed instead.
            soundPlayer.PlaySound(isOK ? null : winClip);
            tray.Cheer();
            okButton.Hide();
            nextButton!.Node.Parent!.Show();
        }
        else
        {
            if (!isOK)
            {
                answerText.Text = AnswerOf(word);
            }

            soundPlayer.PlaySound(seWrong);
            tray.Node.Shake();
            ShowAnswer();
        }

        isOK = true;
    }

    /// <summary>The answer and the hint to copy it, as the board shows them after the first wrong order.</summary>
    internal static string AnswerOf(string word) => $"正确答案：{word}     <color=#FFC61A>*根据答案请重新作答</color>";

    /// <summary>
    /// Also serves a half-filled tray, since only filled slots have an entry in intDic. Letters go
    /// back first, then the pairs are cleared, and only then do the slots reveal their own letters.
    /// </summary>
    private void ShowAnswer()
    {
        foreach (var (slot, letter) in intDic)
        {
            letter.TakeFrom(slot);
        }

        intDic.Clear();
        answerTfs.ForEach(slot => slot.RevealOwnLetter());
    }
}
