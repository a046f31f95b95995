/*
 * Holds what outlasts a change of scene and gives other code one place to reach it. Panels call in
 * for the loading overlay, the toast and sounds, while OnFrame drives the code countdown, the
 * notices of reset records and the keys. The eye-care timer runs apart from that, as a routine
 * that opens the shared dialog and may start itself again from the answer.
 */
namespace Wordwren.App.Core;

/// <summary>The controller that outlives every scene: shared dialog, toast, music, back key and eye-care timer.</summary>
internal sealed partial class GlobalControl : Component
{
    /// <summary>
    /// Must agree with the button label in TimeOver, which promises five minutes.
    /// </summary>
    private const int SnoozeSeconds = 300;

    private static readonly string[] PerMissionList =
    [
        "android.permission.INTERNET",
        "android.permission.RECORD_AUDIO",
        "android.permission.INSTALL_PACKAGES",
        "android.permission.WRITE_EXTERNAL_STORAGE",
    ];

    private readonly Logger outputLog = new(Runtime.DataFolder);
    private Routine? eyeTimer;
    /// <summary>
    /// Back presses since the quit tip last finished; ShowQuitTip sets it to zero again.
    /// </summary>
    private int escCount;

    /// <summary>The one controller, made when it is first asked for.</summary>
    public static GlobalControl Get => field = field.OrNull() ?? GlobalControlView.AddTo(Stage.Persistent);

    public required ADHint _Hint { get; init; }

    public required BtnsEasyFunc lowHint { get; init; }

    public required Node LoadingBar { get; init; }

    public required Node quitTipRect { get; init; }

    public required AudioSource _Bg_Audio { get; init; }

    public required AudioSource Effect_Audio { get; init; }

    private static AudioClip? _bgClips => Sounds.Effect("music");

    private static AudioClip? _Clip_Click => Sounds.Effect("select");

    private static AudioClip? _Clip_Click2 => Sounds.Effect("click");

    private static AudioClip? _Clip_Review => Sounds.Effect("review");

    /// <summary>Starts the output log afresh.</summary>
    public void InitGlobalControl() => outputLog.InitLogger();

    public void OpenLoad(bool show) => LoadingBar.Shown = show;

    public void LowHint(string text) => lowHint.UpdateShow(text);

    /// <summary>Music that is already playing goes on, rather than jump back to its start.</summary>
    public void BgStart()
    {
        if (!_Bg_Audio.IsPlaying)
        {
            _Bg_Audio.Play(_bgClips);
        }
    }

    public void BgStop() => _Bg_Audio.Stop();

    public void ReviewShow() => Effect_Audio.Play(_Clip_Review);

    public void SelectClick() => Effect_Audio.Play(_Clip_Click);

    public void BtnClick() => Effect_Audio.Play(_Clip_Click2);

    /// <summary>Restarts the eye-care timer from the pupil's setting.</summary>
    public void BeginEye() => RemindAfter((int)ZVData.Instance.EyeTip);

    /// <summary>Makes the speech engine, once, and starts its pump.</summary>
    public void GameStart()
    {
        AiEngineManager.Instance.Init();
        GlobalRecordMark.Get.StartGame();
    }

    public void GetPermission()
    {
        var host = Services.Current.PhoneHost;
        foreach (var name in PerMissionList.Where(name => !host.HasPermission(name)))
        {
            host.RequestPermission(name);
        }
    }

    protected override void OnFrame()
    {
        // These two come before the page-shell check, so the countdown and the reset notices go on
        // there as well.
        CountDownSmsLock();
        TellOfResets();

        // The page shell has its own use for both keys.
        if (Home.GlobalDetection.Get is not null)
        {
            return;
        }

        if (Keyboard.WasPressed(Key.F11))
        {
            Runtime.Host.Window.FullScreen = !Runtime.Host.Window.FullScreen;
        }

        if (!Keyboard.WasPressed(Key.Back))
        {
            return;
        }

        // The first press makes the count 1 and shows the tip; a second before the tip has gone
        // makes it 2 and quits.
        if (++escCount < 2)
        {
            Run(ShowQuitTip());
        }
        else
        {
            QuitAtOnce();
        }
    }

    private IEnumerable<Wait> ShowQuitTip()
    {
        quitTipRect.Scale = 0;
        quitTipRect.Show();
        // The steps take 0.2, 1 and 0.2 seconds, so the second press has about 1.4 seconds.
        // Unscaled time keeps that window the same if the game clock is slowed or paused.
        yield return quitTipRect.ScaleTo(1, 0.2f).Unscaled();
        yield return Wait.RealSeconds(1);
        yield return quitTipRect.ScaleTo(0, 0.2f).Unscaled();
        escCount = 0;
        quitTipRect.Hide();
    }

    private void RemindAfter(int seconds)
    {
        // Stopping the old timer first leaves at most one reminder pending. A setting of zero or
        // less leaves none.
        eyeTimer?.Stop();
        eyeTimer = seconds > 0 ? After(seconds, () => TimeOver(seconds)) : null;
    }

    /// <summary>
    /// Whole-number division gives the minutes, so 300 seconds reads as 5. After a snooze the
    /// message counts the snooze alone, not the whole time studied.
    /// </summary>
    private void TimeOver(int seconds) => _Hint.SetHint(
        $"护眼提示：您已学习{seconds / 60}分钟是否休息一会儿？", true, () => RemindAfter(SnoozeSeconds), "5分钟后", WantToQuit, "退出");
}
