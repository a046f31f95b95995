namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>Four cards fall into a row, each saying its word; one is hidden, and the child says which it was.</summary>
internal class WhatsMissGameCtrl : SpeakingGame
{
    public required WhatsMissRow imageGroupCtrl;

    private readonly AudioClip? cardAudio = Sounds.Effect("vanish");

    /// <summary>The word to hide in each turn.</summary>
    private List<GameWord> runWords = [];

    /// <summary>The cards of this turn, in the order of the row.</summary>
    private List<GameWord> wordsList = [];

    /// <summary>How many turns have begun.</summary>
    private int elementIndex;

    private int starCount_Explain;

    public override void LoadQuestion() => Play(PickWords());

    public override void LoadQuestion_Explain() => Play(Rng.Shuffled(LessonContent.GameWords()));

    public override void NextElement(int num)
    {
        base.NextElement(num);
        var target = runWords[num];
        elementIndex = num + 1;
        wordsList = InLesson ? RandomWordList_Explain(target) : RunWordsAround(target);
        Init(target.Spell);
    }

    public override void FlagDone()
    {
        if (answerIsCorrect)
        {
            EndGame();
        }
    }

    /// <summary>For debugging: starts the speech engine and adds four words that are hard to say.</summary>
    public void Test()
    {
        AiEngineManager.Instance.Init();
        wordsList.AddRange([new("fetch"), new("flew"), new("sixth"), new("tenth")]);
    }

    /// <summary>The picture and clip with which a word is shown.</summary>
    protected virtual GameWord CardFor(GameWord listed) => listed;

    protected virtual void RevealLastCard() => imageGroupCtrl.ShowImage();

    protected override void OnAccepted(int stars)
    {
        recordPanelCtrl.sentText.Show();
        Log.Info($"[grade]-->{Grade}");
        starCount_Explain += stars;
        RewardWord(stars);
        if (elementIndex < runWords.Count)
        {
            Voice.isClick = !InLesson;
            Run(OnNext());
        }
        else if (InLesson)
        {
            FinishPage(starCount_Explain);
        }
        else
        {
            RevealLastCard();
            FinishGame();
        }
    }

    private void Play(List<GameWord> words)
    {
        runWords = words;
        PlayFirstOf(runWords.Count);
    }

    private void Init(string hidden)
    {
        AskFor(hidden);
        imageGroupCtrl.Init(wordsList.ConvertAll(CardFor), hidden, OpenRecordPanel, () => soundPlayer.PlaySound(cardAudio));
    }

    private List<GameWord> RunWordsAround(GameWord target) => WordChoices
        .Four(target.Spell, GetAllWords(), LoadWords.LoadRandomWordsInDictionary)
        .ConvertAll(id => new GameWord(id));

    /// <summary>The page's words in a new order; of a page too long for the row, the target and as many others as fit.</summary>
    private List<GameWord> RandomWordList_Explain(GameWord target)
    {
        var others = Rng.Shuffled(runWords.Where(other => other.Spell != target.Spell));
        return Rng.Shuffled(others.Take(WhatsMissRow.Slots - 1).Append(target));
    }

    private IEnumerable<Wait> OnNext()
    {
        yield return Wait.Seconds(2);
        CloseRecordPanel();
        yield return Wait.For(imageGroupCtrl.ClearScene());
        NextElement(elementIndex);
    }
}
