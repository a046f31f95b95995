using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Pages;

/// <summary>What a child does in the page shell, in the words that its tests use.</summary>
internal static class ShellSteps
{
    public const string Shell = "PageShell";

    public static void SubmitShellLogin(this Rig game, string account = "demo", string password = "demo1234")
    {
        game.Type("Account", account);
        game.Type("PassWord", password);
        game.Tap("LoginBtn");
    }

    public static void Enrol(this Rig game, Server.Pupil pupil) => game.Server.Admin.CreatePupilAsync(pupil).Wait();

    /// <summary>Presses a tab and waits until its card has turned.</summary>
    public static void OpenTab(this Rig game, string tab)
    {
        game.Tap(tab);
        game.Wait(1.1f);
    }

    /// <summary>Presses a tile's download button, and closes the progress once it says how that went.</summary>
    public static void Fetch(this Rig game, string tile, string outcome = "下载完成！", string button = "DownLoadButton")
    {
        game.Tap($"{tile}/DownLoadImage/{button}");
        game.WaitForText(outcome);
        game.Tap("DownloadImage/Body/Ok");
    }

    public static void ShotWhenSettled(this Rig game, string? state = null)
    {
        game.Wait(0.4f);
        game.Shot(state);
    }

    /// <summary>The last part of each address posted to since a count of requests.</summary>
    public static IEnumerable<string> CallsSince(this Rig game, int count) =>
        game.Network.Sent().Skip(count).Select(request => request.Url.TrimEnd('/').Split('/', '=')[^1]);

    public static void Score(Director.InType mode, string book, int kind, float score, IEnumerable<string> ids)
    {
        var before = (Director.inType, Data.BookID);
        (Director.inType, Data.BookID) = (mode, book);
        ids.ToList().ForEach(id => Data.UpdateStudentData(id, score, kind));
        (Director.inType, Data.BookID) = before;
    }

    public static int LitStars(this Rig game, string row) => Home.HomeSteps.Stars(game.Find(row));

    public static Constants.AppPage Page => PageManager.Get!.CurrentPage;
}
