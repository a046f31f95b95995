using Wordwren.App.Home;

namespace Wordwren.App.Core;

/// <summary>Opens the fixed scenes.</summary>
internal sealed class ZVSceneManager
{
    public static ZVSceneManager Get { get; } = new();

    public void LoadScene(string name) => Stage.Load(name);

    /// <summary>Returns to the shell that started, behind the loading overlay, which that shell takes down.</summary>
    public void LoadZVAndroidMain()
    {
        GlobalControl.Get.OpenLoad(true);
        LoadScene(Game.FirstScene == Game.PageShell || LoginTools.isLogin ? Game.PageShell : "Main_Android");
    }

    public void LoadPrePare() => LoadScene("Prepare");

    public void LoadGameResult() => LoadScene("GameResult");

    public void LoadOLGame() => LoadScene("OnLine_Android");

    public void LoadLogin() => LoadScene("Login_Android");

    public void LoadHouse() => LoadScene("MyHouse");
}
