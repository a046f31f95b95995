namespace Wordwren.App.Practice;

/// <summary>The base of every controller on a scene's "CoreEngine" node: top bar, run clock, pause, and the way on.</summary>
internal abstract partial class GameModule : Component
{
    /// <summary>The scene's furniture, which <see cref="GameStage.Run"/> hands over.</summary>
    public PurdahCtrl? purdahCtrl;
    public Button? nextButton;
    public Node? clearBlocker;
    public Node? bannerCorrect;
    public Node? bannerWrong;
    public ExplanationBubble? explanationBubble;
    public AudioClip? gameExplain;

    public AudioClip? seCorrect = Sounds.Effect("right");
    public AudioClip? seWrong = Sounds.Effect("wrong");
    public AudioClip? winClip = Sounds.Effect("win");
    public readonly AudioClip? buttonClip = Sounds.Load(Constants.pathAudioRes + "buttonClicked");

    /// <summary>One grade for each finished item, in the order played; it colours the progress dots.</summary>
    public readonly List<float> scoreList = [];

    public GameTopBarCtrl? gameTopBar;
    public ElementData? element;
    public string word = "";
    public bool answerIsCorrect;

    /// <summary>The answer banners do not slide.</summary>
    public bool inAnimation;

    /// <summary>False while the explanation plays; the run clock waits for it.</summary>
    public bool isStartGame;
    public bool isPaused;

    /// <summary>Recordings of the current item so far.</summary>
    public int recordTime;

    /// <summary>Next was pressed and the curtain is closing.</summary>
    protected bool IsClick;

    /// <summary>The open scene's controller.</summary>
    public static GameModule? Current => Stage.Scene.Root.Find(Constants.objGameController)?.Get<GameModule>();

    /// <summary>Whether the scene is a page of a lesson rather than a game of a study run.</summary>
    public static bool InLesson => Director.inType == Director.InType.Class;

    public AudioController soundPlayer => Node.Get<AudioController>()!;

    /// <summary>A recording, a replay or a judged answer holds the voice panel.</summary>
    protected static bool VoicePanelIsBusy => CoreEngine.Get?.voiceModule?.isClick == true;

    public virtual void StartScene() => SetUpScene();

    public virtual void StartGame()
    {
        isPaused = false;
        clearBlocker?.Hide();
    }

    public virtual void LoadQuestion() => element = null;

    public virtual void NextElement(int num) => gameTopBar?.SetSchedule(num, scoreList);

    public virtual void FrameTick()
    {
        if (isStartGame && !isPaused)
        {
            Data.runData.totalTime += Clock.DeltaTime;
            UpdateTime();
        }
    }

    /// <summary>An evaluation has been scored and stored; the result is in <see cref="SpeechEval"/>.</summary>
    public virtual void Callback() { }

    /// <summary>A recording could not start or was not scored. No <see cref="Callback"/> comes: allow another try.</summary>
    public virtual void OnEvaluationFailed() { }

    public virtual void OnSceneDisable() { }

    public virtual void onCorrectAnswer() => ShowAnswer(true, seCorrect, bannerCorrect);

    public virtual void onWrongAnswer() => ShowAnswer(false, seWrong, bannerWrong);

    /// <summary>An answer banner has slid away.</summary>
    public virtual void FlagDone() { }

    public void FlagEnterExit(Node? banner)
    {
        if (!inAnimation && banner is not null)
        {
            Run(SlideBanner(banner));
        }
    }

    public IEnumerable<Wait> PlayGameExplain(bool play, Action? action = null)
    {
        isStartGame = false;
        if (play && gameExplain is not null)
        {
            onPlayExplainButtonClicked();
            yield return Wait.Seconds(gameExplain.Length + 1);
        }

        isStartGame = true;
        action?.Invoke();
    }

    public void onPlayExplainButtonClicked()
    {
        soundPlayer.PlaySound(gameExplain);
        explanationBubble?.Speak(gameExplain);
    }

    /// <summary>Plays a clip on the scene's player and waits for its end; a missing clip takes no time.</summary>
    public IEnumerable<Wait> PlayAudio(AudioClip? clip, Action? then = null)
    {
        if (clip is not null)
        {
            soundPlayer.PlaySound(clip);
            yield return Wait.Seconds(clip.Length);
        }

        then?.Invoke();
    }

    public void CreateGameBar()
    {
        if (gameTopBar is null)
        {
            gameTopBar = TopBars.AddGameBar(Stage.Find("Canvas/BG") ?? Stage.Scene.Layer("Canvas"));
            gameTopBar.Init(this);
        }
    }

    public void UpdateGold(bool isplay) => gameTopBar?.UpdateGold(Data.student.starCount.ToString(), isplay);

    public void UpdateTime()
    {
        CreateGameBar();
        gameTopBar!.timerText.ShowMinutes(Data.runData.totalTime);
    }

    /// <summary>Adds this frame to the open practice-time record.</summary>
    public void Timer()
    {
        if (Director.inType == Director.InType.Dictionary)
        {
            Data.dicPracticeTime?.dictionary.usetime += Clock.DeltaTime;
        }
        else if (!InLesson)
        {
            Data.bookPracticeTime?.book.usetime += Clock.DeltaTime;
        }
    }

    public float GetPracticeTime() => Director.inType switch
    {
        Director.InType.Dictionary => Data.dicPracticeTime?.dictionary.usetime,
        Director.InType.Book => Data.bookPracticeTime?.book.usetime,
        _ => null,
    } ?? 0;

    protected sealed override void OnStart() => StartScene();

    protected sealed override void OnFrame() => FrameTick();

    protected sealed override void OnDisabled() => OnSceneDisable();

    /// <summary>What every scene does at its start, for those that do it later than <see cref="StartScene"/>.</summary>
    protected void SetUpScene()
    {
        // A lesson's bar is there from the first frame, so the pupil may have paused already.
        Clock.TimeScale = IsHeld ? 0 : 1;
        CreateGameBar();
        UpdateGold(false);
        UpdateTime();
        gameTopBar!.Shown = !InLesson;
        scoreList.Clear();
        recordTime = 0;
        nextButton?.Icon = Art.Of(Director.runGames.Count > 0 ? Icon.Next : Icon.Flag);
    }

    private void ShowAnswer(bool correct, AudioClip? sound, Node? banner)
    {
        answerIsCorrect = correct;
        soundPlayer.PlaySound(sound);
        FlagEnterExit(banner);
    }

    private IEnumerable<Wait> SlideBanner(Node banner)
    {
        var offStage = (Stage.Width + banner.Size.X) / 2;
        banner.X = offStage;
        banner.Show();
        yield return banner.MoveX(0, 0.5f);
        yield return Wait.Seconds(1);
        yield return banner.MoveX(-offStage, 0.5f).With(Ease.In).Then(banner.Hide);
        yield return Wait.Seconds(0.5f);
        FlagDone();
    }
}
