namespace Wordwren.App.Practice;

/// <summary>What the mini-games share: the opening, the judge, the reward and the end. A game states how it differs.</summary>
internal abstract class MiniGame : GameModule
{
    /// <summary>How many items a game plays unless it says otherwise.</summary>
    protected const int Turns = 5;

    private const int PassMark = 20;
    private const int LastAttempt = 3;

    /// <summary>The items of this game, weakest first.</summary>
    protected List<ElementData> elementDatas = [];

    protected static float Grade => SpeechEval.WordGrade;

    /// <summary>Accepted items earn the pupil no stars, only a score. A game without a lesson form always pays.</summary>
    protected virtual bool ScoresOnly => InLesson;

    /// <summary>Curtain, then the explanation if this is the first play, then the game.</summary>
    public override void StartScene() => OpenCurtain(then: Begin);

    public override void StartGame()
    {
        base.StartGame();
        if (InLesson)
        {
            LoadQuestion_Explain();
        }
        else
        {
            LoadQuestion();
        }
    }

    /// <summary>A game with no lesson form of its own plays the lesson's items as it would a run's.</summary>
    public override void LoadQuestion_Explain() => LoadQuestion();

    /// <summary>For a button that can only be a wrong answer.</summary>
    public void JudgeAnswer(string answer) => onWrongAnswer();

    protected void OpenCurtain(Action? then)
    {
        CreateBarIfInLesson();
        purdahCtrl!.Open(() => Run(PlayGameExplain(!Data.isPlayed, then)));
    }

    /// <summary>Starts without a curtain or an explanation, and so leaves the run clock standing.</summary>
    protected void BeginAtOnce()
    {
        CreateBarIfInLesson();
        Begin();
    }

    /// <summary>The explanation of a game that gives it on every play.</summary>
    protected IEnumerable<Wait> PlayEx(Action then)
    {
        onPlayExplainButtonClicked();
        yield return Wait.Seconds(gameExplain?.Length ?? 0);
        explanationBubble?.Hide();
        then();
    }

    protected void Begin()
    {
        SetUpScene();
        StartGame();
    }

    /// <summary>Takes the game's items from the run, with one progress dot for each.</summary>
    protected void PickItems(ElementType type, int count = Turns)
    {
        elementDatas = SetRunElementList(type, count);
        gameTopBar?.InitSchedule(elementDatas.Count);
    }

    /// <summary>Picks the game's words; their pictures and clips are named after them.</summary>
    protected List<GameWord> PickWords()
    {
        PickItems(ElementType.Word);
        return elementDatas.ConvertAll(item => new GameWord(item.id));
    }

    protected List<SentenceData.SentenceObj> PickSentences()
    {
        PickItems(ElementType.Sentence);
        return GetSentenceDataList(elementDatas);
    }

    /// <summary>Makes the run's weakest word the current item. A run without words ends the game, and the answer is no.</summary>
    protected bool PickWeakestWord()
    {
        element = SetRunElementList(ElementType.Word, 1).FirstOrDefault();
        word = element?.id ?? "";
        if (element is null)
        {
            FinishUnplayed();
        }

        return element is not null;
    }

    /// <summary>Starts on the picked items, or ends the game when there are none.</summary>
    protected void PlayFirstItem() => PlayFirstOf(elementDatas.Count);

    /// <summary>Starts the first of so many turns, or ends the game when there are none.</summary>
    protected void PlayFirstOf(int turns)
    {
        if (turns > 0)
        {
            NextElement(0);
        }
        else
        {
            FinishUnplayed();
        }
    }

    /// <summary>Starts lighting the stars of the last grade, and answers how many they are.</summary>
    protected static int RevealStars(StarGroupCtrl row)
    {
        row.Show();
        return row.StarsCtrl(Grade, isPlay: true);
    }

    /// <summary>Counts an attempt. It passes with a grade of 20, and the third always does, so that no child is stuck.</summary>
    protected bool Judge() => ++recordTime >= LastAttempt || (int)Grade >= PassMark;

    /// <summary>Books an accepted word: in a run as the next dot and in the pupil's stars, in a lesson as a score only.</summary>
    /// <param name="stars">What the pupil earns, bonuses included.</param>
    /// <param name="listOnce">Keeps a word that is already among the practised ones from being listed again.</param>
    /// <param name="dot">The progress dot that takes the grade, when the word may be graded more than once.</param>
    protected void RewardWord(int stars, bool listOnce = false, int? dot = null)
    {
        if (!ScoresOnly && !(listOnce && Data.runData.wordList.Contains(word)))
        {
            Data.runData.wordList.Add(word);
        }

        Reward(stars, word, ElementType.Word, dot);
    }

    /// <summary>Books an accepted sentence, as <see cref="RewardWord"/> does a word.</summary>
    protected void RewardSentence(int stars, SentenceData.SentenceObj sentence, int? dot = null)
    {
        Data.runData.sentenceDict.TryAdd(sentence.id, sentence);
        Reward(stars, sentence.id, ElementType.Sentence, dot);
    }

    /// <summary>Adds the grade to the run's score and gives it to the run's item of that id, if there is one.</summary>
    protected static void ScoreItem(string id, ElementType type)
    {
        Data.runTaskData.runScore += Grade;
        Data.runTaskData.ElementData(id, type)?.score = Grade;
    }

    /// <summary>Adds to the pupil's star total, with the coin sound.</summary>
    protected void PayStars(int stars)
    {
        Data.student.starCount += stars;
        UpdateGold(true);
    }

    /// <summary>Ends a game of a run: every dot takes its colour and Next follows.</summary>
    protected void FinishGame(float nextAfter = 2)
    {
        gameTopBar?.SetSchedule(gameTopBar.DotCount, scoreList);
        Run(NextGame(nextAfter));
    }

    /// <summary>Ends a lesson page: pays its gold and goes on to the page after it.</summary>
    protected void FinishPage(int gold) => Run(AddGold(gold, ExplainManage.explainItem.P));

    /// <summary>Ends the game as a lesson's page, which pays <paramref name="gold"/>, or else as a game of a run.</summary>
    protected void FinishGameOrPage(int gold)
    {
        if (InLesson)
        {
            FinishPage(gold);
        }
        else
        {
            FinishGame();
        }
    }

    /// <summary>Ends a game that found nothing to play, so that the run or lesson goes on.</summary>
    protected void FinishUnplayed()
    {
        if (InLesson)
        {
            ExplainManage.NextExplain(ExplainManage.explainItem.P);
        }
        else
        {
            FinishGame(nextAfter: 0);
        }
    }

    private void CreateBarIfInLesson()
    {
        if (InLesson)
        {
            CreateExplainBar();
        }
    }

    private void Reward(int stars, string id, ElementType type, int? dot = null)
    {
        ScoreItem(id, type);
        if (ScoresOnly)
        {
            return;
        }

        PayStars(stars);
        if (dot < scoreList.Count)
        {
            scoreList[dot.Value] = Grade;
        }
        else
        {
            scoreList.Add(Grade);
        }
    }
}
