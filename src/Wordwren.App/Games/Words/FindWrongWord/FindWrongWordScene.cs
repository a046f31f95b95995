/*
 * Assembles the misspelt-word game in a detective's study. Build lays out the door, the detective
 * and the sentence board, then wires them into the game controller and its word picker, and runs
 * the game on the stage. The board's text label is shared: the board owns it, while the picker
 * sits on its node and rewrites its text.
 */
using Wordwren.App.Games.Words.SentencePuzzles;

namespace Wordwren.App.Games.Words.FindWrongWord;

/// <summary>A detective's study. The evidence board stands before a secret door.</summary>
internal static class FindWrongWordScene
{
    private static readonly Color Oak = Color.Hex(0xC98B4E);

    private static readonly Backdrop Study = new(
        "FindWrongWord/study",
        new("mantelpiece-clock", (-845, 330), 120),
        new("crescent-moon", (850, 250), 80),
        new("black-cat", (835, -20), 150),
        new("potted-plant", (850, -215), 190),
        new("old-key", (470, -440), 90),
        new("paw-prints", (240, -320), 90),
        new("paw-prints", (400, -280), 80),
        new("paw-prints", (560, -310), 90));

    public static SceneEntry[] Entries => [GameSamples.Entry("ZVAFindWrongWord", Build, GameSamples.Space)];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Study);
        // The order matters: the first picture is the shut door shown at the start, and the finale
        // picks at random among the rest, so further open doors can simply be appended.
        Picture?[] doors = [Drawing("door-shut"), Drawing("door-garden"), Drawing("door-treasure")];
        var door = stage.Field.AddImage("Door", doors[0], (0, 50), (400, 540));
        var detective = stage.Field.AddEmoji("detective-light", (-680, -215), 280).Node;
        stage.Field.AddImage("Desk", Drawing("desk"), (-640, -430), (540, 220));
        stage.Field.AddEmoji("hot-beverage", (-860, -285), 90);
        var board = SentenceBoard.AddTo(stage.Field, top: 370, Oak);
        board.Node.AddEmoji("pushpin", (-640, -6), 84);
        board.Node.AddEmoji("pushpin", (660, -6), 84);
        // The glass receives the detective's node so that he can hop when a misspelt word is
        // found. The counter goes into the board's foot and therefore slides out with the board if
        // that foot belongs to its node.
        var game = new ZVAFindWrongWordGameCtrl
        {
            contentPanel = board,
            picker = board.text.Node.Add(new ZVAFindWrongWordPicker
            {
                text = board.text,
                tipCountText = board.foot.AddCounter("TipCount", "magnifying-glass-tilted-left", (520, -14)),
                glass = MagnifyingGlass.AddTo(stage.Field, rest: (560, -310), detective),
            }),
            BG = door,
            BGSprites = doors,
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: scene.Name);
    }

    /// <summary>
    /// Adds the scene's folder, so callers pass bare names; the result may be null, hence the
    /// nullable array of doors.
    /// </summary>
    private static Picture? Drawing(string name) => Art.Drawing("FindWrongWord/" + name);
}
