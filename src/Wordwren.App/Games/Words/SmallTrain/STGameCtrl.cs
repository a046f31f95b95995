/*
 * Runs the matching of pictures and cars, then opens the recording stage. Both loaders end in
 * Init, which deals out the words and starts TrainEnter. A press on a picture or a car sets its
 * side of selection and calls JudgeAnswer, so the two can be chosen in either order. Correct pairs
 * lower count, and at zero the record buttons appear; from then on Accept lowers wordsToSay until
 * the train leaves.
 */
namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>Four words ride in on a train or on butterflies. The child loads each with its picture, then says all four.</summary>
internal sealed partial class STGameCtrl : MiniGame
{
    public required STQustionCtrl stQuestionCtrl;
    public required STAnswerCtrl stAnswerCtrl;

    private readonly STGameManager selection = new();

    /// <summary>Placements still missing.</summary>
    private int count;

    public override void LoadQuestion()
    {
        elementDatas = SetRunElementList(ElementType.Word, 4);
        gameTopBar?.InitSchedule(1);
        NextElement(0);
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        var words = elementDatas.Count > 0
            ? WordChoices.Four(elementDatas[num].id, GetAllWords(), LoadWords.LoadRandomWordsInUnit)
            : [];
        Init(words.ConvertAll(spell => new GameWord(spell)));
    }

    /// <summary>
    /// Words beyond the number of cars are dropped. With six words and four cars, count would stop
    /// at 2 and the recording stage would never open.
    /// </summary>
    public override void LoadQuestion_Explain() => Init([.. LessonContent.GameWords().Take(stAnswerCtrl.boxList.Count)]);

    /// <summary>Loads the chosen picture into the chosen car if they belong together; a wrong pair stays chosen.</summary>
    public void JudgeAnswer()
    {
        // The first press of a pair only marks a choice; judging waits until both sides are set.
        if (selection is not { currentBox: { } car, currentDragUI: { } picture })
        {
            return;
        }

        Log.Info($"drage: {picture.word.Spell}    Box: {car.word.Spell}");
        if (picture.word.Spell != car.word.Spell)
        {
            Mixer.Play(seWrong);
            picture.Node.Shake();
            car.button.Node.Shake();
            // Since selection is kept, pressing another picture or car replaces just that side and
            // the new pair is judged at once.
            return;
        }

        Mixer.Play(seCorrect);
        // Clearing puts out both glows and keeps the loaded picture from being judged again with
        // the next car.
        selection.Clear();
        car.Load(picture);
        if (--count == 0)
        {
            OverGame();
        }
    }

    protected override void OnCreated()
    {
        // This button serves further tries at a word. The first try starts from the car's own
        // button, through StartWord.
        Voice.recordButton.SetHandler(Record);
        foreach (var picture in stQuestionCtrl.imageList)
        {
            picture.Pressed += () => OnPicture(picture);
        }

        foreach (var car in stAnswerCtrl.boxList)
        {
            car.button.SetHandler(() => OnCar(car));
            // The handlers read car.word at the time of the press, so they can be set here, before
            // Init hands out the words.
            car.playButton.SetHandler(() => Say(car.word));
            car.recordButton.SetHandler(() => StartWord(car));
        }
    }

    private void Init(List<GameWord> words)
    {
        count = wordsToSay = words.Count;
        // Both countdowns act on reaching zero from above, so an empty list could never end the
        // game by itself.
        if (count == 0)
        {
            FinishUnplayed();
            return;
        }

        // Only the cars get the shuffled order. The pictures keep the order of words, so a
        // picture's place does not tell which car it belongs to.
        stAnswerCtrl.Init(Rng.Shuffled(words));
        Run(TrainEnter(words));
    }

    private IEnumerable<Wait> TrainEnter(List<GameWord> words)
    {
        yield return Wait.For(stAnswerCtrl.Enter());
        stAnswerCtrl.boxList.ForEach(car => car.playButton.Show());
        yield return Wait.For(stQuestionCtrl.ShowImage(words, this));
    }

    private void OnPicture(DragUI picture)
    {
        Log.Info("点击");
        Say(picture.word);
        selection.currentDragUI = picture;
        Log.Info("drag word: " + picture.word.Spell);
        JudgeAnswer();
    }

    private void OnCar(BoxUI car)
    {
        Say(car.word);
        selection.currentBox = car;
        Log.Info("box word: " + car.word.Spell);
        JudgeAnswer();
    }

    /// <summary>Silent while the microphone is open, or the model's voice would be scored in place of the child's.</summary>
    private void Say(GameWord spoken) => soundPlayer.PlaySound(Voice.IsCalculating ? null : spoken.GetAudio());

    private void OverGame()
    {
        Log.Info("游戏结束");
        ShowRecordButtons();
    }

    private void ShowRecordButtons() => stAnswerCtrl.boxList.ForEach(car => car.recordButton.Show());
}
