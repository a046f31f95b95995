namespace Wordwren.App.Core;

internal sealed partial class ZVData
{
    /// <summary>For every game, the director's list that holds it while it is switched on.</summary>
    public OrderedDictionary<string, List<string>> GameBox = [];

    /// <summary>Which games the pupil wants to play.</summary>
    public OrderedDictionary<string, bool> GameSelect = [];

    public OrderedDictionary<string, bool> GetGameData => GameSelect;

    public void GameBoxInit()
    {
        GameBox = [];
        List<string>[] lists = [Director.WordGames, Director.SentenceGames, Director.ZVAWordGames, Director.ZVASentenceGames];
        foreach (var list in lists)
        {
            list.ForEach(game => GameBox.TryAdd(game, list));
        }
    }

    /// <summary>Switches every game on, and then applies the stored switches.</summary>
    public void GameInit()
    {
        GameSelect = new(GameBox.Keys.Select(game => KeyValuePair.Create(game, true)));
        SetData.game_select.ForEach(item => Switch(item.game, item.select));
    }

    /// <summary>Makes the director's lists follow the switches.</summary>
    public void SetGameData()
    {
        foreach (var (game, on) in GameSelect)
        {
            var list = GameBox[game];
            if (!on)
            {
                list.Remove(game);
            }
            else if (!list.Contains(game))
            {
                list.Add(game);
            }
        }
    }

    /// <summary>Applies the pupil's choices and writes all the switches into the settings.</summary>
    public void SetGameData(IReadOnlyDictionary<string, bool> changes)
    {
        foreach (var (game, on) in changes)
        {
            Switch(game, on);
        }

        SetGameData();
        SetData.game_select = [.. GameSelect.Select(entry => new ZVGameItem { game = entry.Key, select = entry.Value })];
    }

    private void Switch(string game, bool on)
    {
        if (GameSelect.ContainsKey(game))
        {
            GameSelect[game] = on;
        }
    }
}
