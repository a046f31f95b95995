namespace Wordwren.App.Games.Pictures.Turntable;

/// <summary>The child spins a wheel of words and says the one that it stops at. No sector comes up twice.</summary>
internal sealed class TurntableGameCtrl : SpeakingGame
{
    private const float PanelSeconds = 0.5f;
    private const float PlaybackSeconds = 2;

    public required WordWheel turntable;
    public required Label recordText;

    /// <summary>The sign's invitation to spin, in the place of the word until a spin is over.</summary>
    public required Node maskImage;

    private readonly AudioClip? turnTableClip = Sounds.Effect("word-wheel");

    /// <summary>The sector of each spin.</summary>
    private List<int> randArray = [];

    /// <summary>One more than the number of the current spin.</summary>
    private int elementIndex;

    private int earnedStars;

    /// <summary>The wheel stands, and may be spun.</summary>
    public bool isPause { get; private set => turntable.ShowInvitation(field = value); }

    protected override bool HintsText => false;

    protected override bool ScoresOnly => false;

    private int COUNT => randArray.Count;

    public override void LoadQuestion()
    {
        elementDatas = SetRunElementList(ElementType.Word, turntable.Sectors);
        turntable.InitTurntable(elementDatas.ConvertAll(item => item.id));
        randArray = Tools.CreateRandom(Turns, elementDatas.Count);
        gameTopBar?.InitSchedule(COUNT);
        PlayFirstOf(COUNT);
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        elementIndex = num + 1;
        if (num < COUNT)
        {
            isPause = true;
            InviteToSpin();
            recordPanelCtrl.LocalScale(0, PanelSeconds, recordPanelCtrl.Hide);
        }
        else
        {
            FinishGameOrPage(earnedStars);
        }
    }

    public void OnClickTurntable()
    {
        if (!isPause)
        {
            return;
        }

        isPause = false;
        var sector = randArray[elementIndex - 1];
        var angle = WordWheel.AngleFor(sector, turntable.Sectors);
        Log.Info("[elementIndex]-->" + elementIndex);
        Log.Info("[randArray[elementIndex]]-->" + sector);
        Log.Info("[angle]-->" + angle);
        element = elementDatas[sector];
        soundPlayer.PlaySound(turnTableClip);
        turntable.SpinTo(angle, turnTableClip?.Length ?? 1).Then(SetRecordContent);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        turntable.button.SetHandler(OnClickTurntable);
    }

    protected override void OnAccepted(int stars)
    {
        RewardWord(stars);
        earnedStars += stars;
        SpeechEval.StartPlayback();
        After(PlaybackSeconds, onNext);
    }

    private void onNext() => NextElement(elementIndex);

    /// <summary>The sign would else keep the word just said while the wheel waits.</summary>
    private void InviteToSpin()
    {
        recordText.Text = "";
        maskImage.Show();
        maskImage.Pop();
    }

    private void SetRecordContent()
    {
        AskFor(element!.id);
        recordText.Text = word;
        recordText.Node.Pop();
        maskImage.Hide();
        (isRecord, Voice.recordButton.Interactable) = (false, true);
        recordPanelCtrl.Show();
        recordPanelCtrl.LocalScale(1, PanelSeconds);
    }
}
