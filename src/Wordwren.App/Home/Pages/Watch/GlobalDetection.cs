namespace Wordwren.App.Home;

/// <summary>The page shell's lasting watcher: idle sign-out, screen mode, and an orderly end for a signed-in pupil.</summary>
internal sealed class GlobalDetection : Component
{
    private const float MaxTime = 180;
    private const int CountdownSeconds = 10;
    private const string FullKey = "Full";

    private static bool isopenCheck;
    private static double _time_last;

    private Routine? countdown;
    private Routine? signOut;

    /// <summary>Runs after every change of the screen mode.</summary>
    public static event Action? ac;

    /// <summary>Absent in the phone shell.</summary>
    public static GlobalDetection? Get { get => field.OrNull(); private set; }

    public static bool isFull { get; private set; }

    /// <summary>Whether a pupil is signed in to the page shell. Only then is idleness watched.</summary>
    public static bool isLogin
    {
        get;
        set
        {
            field = value;
            RestartCheck();
        }
    }

    public static void Install() => Get ??= Stage.Persistent.AddChild("GlobalDetection").Add(new GlobalDetection());

    /// <summary>Stops the idle check for a long action, or starts its span afresh.</summary>
    public static void IsPauseTimer(bool b)
    {
        Log.Info(b ? "---停止3分钟闲置计时---" : "---开始3分钟闲置计时---");
        RestartCheck();
        isopenCheck &= !b;
    }

    public static void SetFull(bool full)
    {
        var window = Runtime.Host.Window;
        window.FullScreen = isFull = full;
        if (!full)
        {
            window.Resize(1280, 720);
        }

        Prefs.Set(FullKey, full ? "true" : "false");
        ac?.Invoke();
    }

    /// <summary>Asks before a report is replaced; also in the phone shell.</summary>
    public static void PDFHint(Action action) => WarningBar.Get.Ask(
        "Confirm File Overwrite",
        "\"Grade Report\" already exists.\nDo you want to replace it?",
        ("No", WarningBar.Get.Hide),
        ("Yes", action));

    public static void ErroHint(string errostr, Action? Caction, Action? Raction) =>
        ErroHint(errostr, "Cancel", "Retry", Caction, Raction);

    /// <summary>A warning with a button for each action that is given.</summary>
    public static void ErroHint(string errostr, string _LBtn, string _RBtn, Action? _Laction, Action? _Raction) =>
        WarningBar.Get.Ask(WarningBar.Warning, errostr, (_LBtn, _Laction), (_RBtn, _Raction));

    public void Continue()
    {
        countdown?.Stop();
        WarningBar.Get.Hide();
        RestartCheck();
    }

    internal static void ResetStatics() => (Get, ac, isFull, isLogin) = (null, null, false, false);

    protected override void OnCreated()
    {
        Runtime.MayQuit += MayQuit;
        SetFull(bool.TryParse(Prefs.Get(FullKey), out var full) && full);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(isFull ? Key.Back : Key.F11))
        {
            SetFull(!isFull);
        }

        if (isopenCheck)
        {
            CheckIdle();
        }
    }

    private static void RestartCheck() => (isopenCheck, _time_last) = (isLogin, Clock.Time);

    private static void End()
    {
        AiEngineManager.Instance.DeleteEngin();
        Log.Info("正式退出！");
    }

    private void CheckIdle()
    {
        if (Keyboard.AnyPressed || Keyboard.AnyDown || Pointer.WasPressed || Pointer.IsDown)
        {
            _time_last = Clock.Time;
        }

        if (Clock.Time - _time_last > MaxTime)
        {
            Log.Info($"当前时间是：{Clock.Time}");
            Log.Info($"上次记录的时间是：{_time_last}");
            Log.Info("长时间无操作,提示退出！");
            isopenCheck = false;
            countdown = Run(CountDown());
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            WarningBar.Get.Announce(
                $"For your security, the session will be logged out in <color=red>{left}</color>  seconds", Continue);
            yield return Wait.RealSeconds(1);
        }

        WarningBar.Get.ConBtn.Hide();
        Runtime.Quit();
    }

    private bool MayQuit()
    {
        if (!isLogin)
        {
            End();
            return true;
        }

        signOut ??= Run(SignOutAndQuit());
        return false;
    }

    /// <summary>No failure keeps the game open; once a server is out of reach, the rest is not waited for.</summary>
    private IEnumerable<Wait> SignOutAndQuit()
    {
        countdown?.Stop();
        isopenCheck = false;
        GlobalControl.Get.OpenLoad(true);
        var reached = true;
        yield return Wait.For(WebData.SetUserState(LearningApi.SignedOut, Data.Account));
        yield return Wait.For(WebData.ZVAQuit(wrongAction: () => reached = false));
        if (reached)
        {
            yield return Wait.For(WebData.LoGoutCode());
            yield return Wait.For(
                Data.dicPracticeTime is { } letter ? WebData.UpPracticeTime(letter, Director.InType.Dictionary)
                : Data.bookPracticeTime is { } book ? WebData.UpPracticeTime(book, Director.InType.Book)
                : []);
        }

        // The quit request that started this must have been refused before the next one is made.
        yield return Wait.Frame;
        isLogin = false;
        Runtime.Quit();
    }
}
