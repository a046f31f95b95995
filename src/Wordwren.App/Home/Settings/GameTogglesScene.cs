/*
 * Builds the screen on which games are switched on and off for the run director. Each chip pairs a
 * Button with a GameCtrl, which reads its game from the node's name and shows the mark made by
 * Dress.
 */
namespace Wordwren.App.Home;

/// <summary>A board on the meadow with a toggle for every game.</summary>
internal static class GameTogglesScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Backdrop.MeadowVerge.AddTo(canvas);
        var board = canvas.AddSlab("Board", (0, -30), (1740, 860), radius: 52);
        GameShelf.AddAll(board, top: 392, AddToggle);
        board.AddWrenSaying("点一点，打开或关掉游戏。", (140, -346), 130, (560, 88));
        canvas.AddTitle("游戏开关", (0, 420));
        canvas.AddBackButton(ZVSceneManager.Get.LoadZVAndroidMain);
    }

    private static void AddToggle(GameShelf shelf, GameCard game, Node node)
    {
        var button = node.Add(new Button());
        var toggle = node.Add(new GameCtrl { onImage = GameShelf.Dress(button, game), isWord = shelf.IsWord });
        // The edition decides which list the click edits.
        button.Clicked += shelf.IsAdvanced ? toggle.OnZVAGameButtonClicked : toggle.onGameButtonClicked;
    }
}
