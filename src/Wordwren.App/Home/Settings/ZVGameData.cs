/*
 * Lets the pupil choose games and holds the changes until they are saved. Show loads the stored
 * choices into the toggles; each later change goes through Judge, which refuses to go below a
 * minimum and otherwise records the difference in GameSelect. Quitting offers to save only when
 * that holds something.
 */
namespace Wordwren.App.Home;

/// <summary>The panel that says which games a run may choose from.</summary>
internal sealed class ZVGameData : Component
{
    private const int LeastWordGames = 3;
    private const int LeastSentenceGames = 1;

    /// <summary>Groups of toggles, each toggle named by its game.</summary>
    public required Node[] WordsList;
    public required Node[] SensList;
    public required Node Bar;

    /// <summary>The choices that differ from the store.</summary>
    private readonly Dictionary<string, bool> GameSelect = [];

    public static ZVGameData? Get { get => field.OrNull(); private set; }

    private IEnumerable<Toggle> AllToggle => WordsList.Concat(SensList).SelectMany(group => group.AllBelow<Toggle>());

    /// <summary>Shows the bar; this component's own node is always shown.</summary>
    public new void Show()
    {
        Bar.Show();
        foreach (var toggle in AllToggle)
        {
            // Quietly, so that loading does not pass through Judge and raise refusals or record
            // edits.
            toggle.SetQuietly(IsStored(toggle.Node.Name));
            Log.Info($"设置：{toggle.Node.Name}:{toggle.IsOn}");
        }

        GameSelect.Clear();
    }

    public void SetWordJude(Toggle toggle) => Judge(toggle, LeastWordGames, "至少选择三个游戏");

    public void SetSenJude(Toggle toggle) => Judge(toggle, LeastSentenceGames, "至少选择一个游戏");

    public void OnSelectChange(bool on, string game)
    {
        Log.Info($"修改{game}:{on}");
        // Back at the stored value there is nothing to save: with a game stored as on, off records
        // false and on again removes the entry.
        if (on == IsStored(game))
        {
            GameSelect.Remove(game);
        }
        else
        {
            GameSelect[game] = on;
        }
    }

    public void OnQuitClick() => Prompts.SaveOrClose(GameSelect.Count > 0, Save, Bar.Hide);

    protected override void OnCreated()
    {
        Get = this;
        Listen(WordsList, SetWordJude);
        Listen(SensList, SetSenJude);
    }

    /// <summary>
    /// A game missing from the store counts as off.
    /// </summary>
    private static bool IsStored(string game) => ZVData.Instance.GameSelect.GetValueOrDefault(game);

    private static void Listen(Node[] groups, Action<Toggle> judge)
    {
        foreach (var toggle in groups.SelectMany(group => group.AllBelow<Toggle>()))
        {
            toggle.SetHandler(_ => judge(toggle));
        }
    }

    private void Judge(Toggle toggle, int least, string refusal)
    {
        // The toggle has already changed, so the count is what would remain. Only chips under the
        // same parent count, so the minimum holds for each shelf: with three word games on,
        // switching one off leaves two and is refused.
        if (!toggle.IsOn && toggle.Node.Parent!.AllBelow<Toggle>().Count(other => other.IsOn) < least)
        {
            ADHint.Get.Notice(refusal);
            // Turns it back on without calling Judge again.
            toggle.SetQuietly(true);
        }
        else
        {
            OnSelectChange(toggle.IsOn, toggle.Node.Name);
        }
    }

    private void Save()
    {
        ZVData.Instance.SetGameData(GameSelect);
        MainManager.Get!.SaveSetData();
        Bar.Hide();
    }
}
