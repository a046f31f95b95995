/*
 * Builds the game selection dialog with a toggle chip for each game and gives the chips to a
 * ZVGameData, which does the loading, checking and saving.
 */
namespace Wordwren.App.Home;

/// <summary>The game selection: a chip for every game.</summary>
internal static class GamePanel
{
    public static ZVGameData Add(Node parent)
    {
        ZVGameData? panel = null;
        var holder = parent.AddGroup("GameSelection");
        var (root, body) = holder.AddDialog("GameBar", (1740, 900), "游戏选择", () => panel!.OnQuitClick());
        var shelves = GameShelf.AddAll(body, top: 392, (_, game, node) =>
        {
            var toggle = node.Add(new Toggle());
            var mark = GameShelf.Dress(toggle, game);
            // Keeps the tick in step with the toggle's state.
            toggle.StateChanged += () => mark.Shown = toggle.IsOn;
        }).ToLookup(entry => entry.Shelf.IsWord, entry => entry.Chips);
        // The lookup above keys on IsWord alone, so basic and advanced shelves of a kind share one
        // list.
        body.AddButton("GamesDone", "确定", (660, -346), Palette.Go, () => panel!.OnQuitClick());
        return panel = holder.Add(new ZVGameData { WordsList = [.. shelves[true]], SensList = [.. shelves[false]], Bar = root });
    }
}
