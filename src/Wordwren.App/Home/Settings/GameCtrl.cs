namespace Wordwren.App.Home;

/// <summary>
/// Switches one game on or off in the run director's lists, until the settings are next read. Nothing is stored.
/// </summary>
internal sealed class GameCtrl : Component
{
    public required Node onImage;
    public required bool isWord;

    private string gameName => Node.Name;

    private List<string> BookGames => isWord ? Director.WordGames : Director.SentenceGames;

    private List<string> AdvancedGames => isWord ? Director.ZVAWordGames : Director.ZVASentenceGames;

    public void onGameButtonClicked() => Switch(BookGames, Director.WordGames.Count + Director.SentenceGames.Count);

    public void OnZVAGameButtonClicked()
    {
        Log.Info(gameName);
        Switch(AdvancedGames, Director.ZVAWordGames.Count + Director.ZVASentenceGames.Count);
    }

    protected override void OnEnabled()
    {
        ShowState();
        Log.Info($"[game count]-->{Director.WordGames.Count + Director.SentenceGames.Count}");
    }

    /// <summary>The last game of an edition stays on. The families need no edit: only listed games are drawn from them.</summary>
    private void Switch(List<string> games, int onInEdition)
    {
        Sounds.Play("click");
        if (!games.Contains(gameName))
        {
            games.Add(gameName);
        }
        else if (onInEdition > 1)
        {
            games.Remove(gameName);
        }

        ShowState();
    }

    private void ShowState() => onImage.Shown = BookGames.Contains(gameName) || AdvancedGames.Contains(gameName);
}
