namespace Wordwren.App.Practice;

/// <summary>
/// A word game whose turns all go one way: the card shows and says a word, the child picks it out from up to five others,
/// and says it. A run plays its five weakest words, a lesson the words of its page.
/// </summary>
internal abstract class PickAndSayGame : SpeakingGame
{
    protected const int Choices = 5;

    public required WordCard wordCard;

    /// <summary>The number of the turn being played.</summary>
    protected int elementIndex;

    private List<GameWord> targets = [];

    public GameWord Target => targets[elementIndex];

    protected bool IsLastTurn => elementIndex == targets.Count - 1;

    protected override bool SaysWordFirst => true;

    public override void LoadQuestion() => Play(PickWords());

    public override void LoadQuestion_Explain() => Play(LessonContent.GameWords());

    public override void NextElement(int num)
    {
        base.NextElement(num);
        elementIndex = num;
        if (InLesson)
        {
            Log.Info($"索引：{num}  单词数量：{targets.Count}");
        }

        AskFor(Target.Spell);
        wordCard.Present(Target);
        var others = InLesson ? targets.ConvertAll(target => target.Spell) : GetAllWords();
        Deal(Rng.Shuffled(WordChoices.CreateRandomWord(word, others, Choices, fillFromBook: !InLesson)));
    }

    /// <summary>Brings on the words to pick from; one of them is <see cref="GameModule.word"/>.</summary>
    protected abstract void Deal(List<string> words);

    /// <summary>Clears the field after an accepted word, and ends with <see cref="GoOn"/>.</summary>
    protected abstract IEnumerable<Wait> EndTurn();

    protected override AudioClip? ModelClip() => Target.GetAudio();

    protected override void OnAccepted(int stars)
    {
        Voice.isClick = true;
        RewardWord(stars);
        if (InLesson && IsLastTurn)
        {
            // A page pays the stars of its last word only.
            FinishPage(stars);
        }
        else
        {
            Run(EndTurn());
        }
    }

    protected void GoOn()
    {
        if (IsLastTurn)
        {
            FinishGame();
        }
        else
        {
            Log.Info("next");
            NextElement(elementIndex + 1);
        }
    }

    private void Play(List<GameWord> words)
    {
        targets = words;
        PlayFirstOf(targets.Count);
    }
}
