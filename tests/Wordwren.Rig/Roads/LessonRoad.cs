/*
 * Plays one lesson as legs that Road.Walk runs in list order, each relying on the scene or panel
 * that the one before it waited for. Where a leg gives Insist a move, it is repeated every tenth
 * frame until the goal holds, unless the shared dialog needs an answer first. Settle then allows
 * three frames for late replies.
 */
using Wordwren.App.Home;
using Wordwren.App.Hosting;
using Wordwren.App.Lessons;

namespace Wordwren.Testing;

/// <summary>The page shell's main road: from the sign-in through a lesson's first and last page to the logout.</summary>
public sealed class LessonRoad(Rig game) : Road(game)
{
    public override IReadOnlyList<Leg> Legs =>
    [
        new("start", Start),
        new("sign-in", SignIn),
        new("loading", Load),
        new("lesson", OpenLesson),
        new("lesson's end", EndLesson),
        new("return", Return),
        new("logout", LogOut),
    ];

    private void Start()
    {
        Pupil.Restart(Game.PageShell);
        Settle();
    }

    private void SignIn() => Insist(() => LoginTools.isLogin, () =>
    {
        Pupil.Type("Account", "demo");
        Pupil.Type("PassWord", "demo1234");
        Pupil.Tap("LoginBtn");
    });

    private void Load()
    {
        Insist(() => Pupil.IsShown("BookVideoPanel"));
        Settle();
    }

    /// <summary>
    /// TapAny takes the first name that can be tapped, so a cover is tapped only when none of the
    /// buttons listed before it can be.
    /// </summary>
    private void OpenLesson() => Insist(() => Pupil.SceneName == ExplainManage.explainName, () => TapAny(
        "DownloadImage/Body/Ok", "Restart", "1/DownLoadImage/DownLoadButton", "1/DownLoadImage/UpdateButton",
        "1/Cover", "A1/Cover"));

    private void EndLesson()
    {
        Pupil.Step();
        // Jumps to the last page instead of turning each one, which leaves only Next to tap.
        ExplainManage.NextExplain(ExplainManage.LastPage);
        Insist(() => Pupil.SceneName == "GameResult", () => TapAny("Next"));
        Settle();
    }

    private void Return()
    {
        Insist(() => Pupil.SceneName == Game.PageShell, () => TapAny("Finish"));
        Settle();
    }

    private void LogOut()
    {
        Pupil.Tap("SettingsTab");
        Insist(() => Pupil.IsShown("LoginPanel"), () => TapAny("RemoveAccount"));
        Settle();
    }
}
