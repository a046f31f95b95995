namespace Wordwren.App.Core;

/// <summary>Opens the fixed scenes of the phone shell.</summary>
internal sealed class ZVSceneManager
{
    public static ZVSceneManager Get { get; } = new();

    public void LoadScene(string name) => Stage.Load(name);

    /// <summary>Goes home behind the loading overlay, which the home scene takes down once it has started.</summary>
    public void LoadZVAndroidMain()
    {
        GlobalControl.Get.OpenLoad(true);
        LoadScene("Main_Android");
    }

    public void LoadPrePare() => LoadScene("Prepare");

    public void LoadGameResult() => LoadScene("GameResult");

    public void LoadOLGame() => LoadScene("OnLine_Android");

    public void LoadLogin() => LoadScene("Login_Android");

    public void LoadHouse() => LoadScene("MyHouse");
}
