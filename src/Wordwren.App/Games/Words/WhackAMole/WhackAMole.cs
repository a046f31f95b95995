namespace Wordwren.App.Games.Words.Moles;

/// <summary>Moles rise with words; the child taps the card's word and says it. A wrong tap deals the word again.</summary>
internal sealed class WhackAMole : PickAndSayGame
{
    private const float SecondsBetweenMoles = 0.5f;

    private static readonly string[] Cheers = ["Hip", "hip", "hooray!"];

    /// <summary>For a game whose grades came out low.</summary>
    private static readonly string[] Encouragements = ["Good", "try!", "加油！"];

    public required Mole[] moles;

    /// <summary>Scenery for a turn with a mole in every hole.</summary>
    public required Node img1;

    /// <summary>Scenery for a turn with fewer.</summary>
    public required Node img2;

    private readonly AudioClip? moleShowAudio = Sounds.Effect("pop");

    /// <summary>The tap lock: set until every mole of a turn is up, and again by the turn's one tap.</summary>
    private bool isChange = true;

    public Mole? correctMole { get; private set; }

    public bool AwaitsTap => !isChange;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var mole in moles)
        {
            mole.button.SetHandler(() => OnTap(mole));
        }
    }

    protected override void Deal(List<string> words) => Run(CreateMole(words));

    protected override IEnumerable<Wait> EndTurn() => onNext(then: IsLastTurn ? CheerAndGoOn : GoOn);

    private IEnumerable<Wait> CreateMole(List<string> words)
    {
        img1.Shown = words.Count >= moles.Length;
        img2.Shown = !img1.Shown;
        foreach (var (mole, carried) in (InLesson ? [.. moles] : Rng.Shuffled(moles)).Zip(words))
        {
            if (!soundPlayer.isPlaying)
            {
                soundPlayer.PlaySound(moleShowAudio);
            }

            correctMole = carried == word ? mole : correctMole;
            mole.Init(carried);
            yield return Wait.Seconds(SecondsBetweenMoles);
        }

        isChange = false;
    }

    private void OnTap(Mole mole)
    {
        if (isChange)
        {
            return;
        }

        isChange = true;
        var right = mole == correctMole;
        soundPlayer.PlaySound(right ? seCorrect : seWrong);
        mole.Bonk();
        correctMole!.ShowResult(true);
        if (right)
        {
            OpenRecordPanel();
            Run(ClearField());
        }
        else
        {
            mole.ShowResult(false);
            Run(onNext(then: () => NextElement(elementIndex)));
        }
    }

    private IEnumerable<Wait> onNext(Action then)
    {
        yield return Wait.Seconds(2);
        HideMole();
        yield return CloseRecordPanel();
        then();
    }

    private void CheerAndGoOn()
    {
        foreach (var (mole, cheer) in moles.Zip(WentWell ? Cheers : Encouragements))
        {
            mole.Cheer(cheer);
        }

        GoOn();
    }

    private void HideMole() => Array.ForEach(moles, mole => mole.InHole());

    /// <summary>
    /// The others duck at once and the found one after its tick, so that while the child speaks the word stands on the
    /// card, and not on a mole's sign and the record panel's hint as well.
    /// </summary>
    private IEnumerable<Wait> ClearField()
    {
        foreach (var mole in moles.Where(mole => mole != correctMole))
        {
            mole.Peek();
        }

        yield return Wait.Seconds(1);
        correctMole!.Peek();
    }
}
