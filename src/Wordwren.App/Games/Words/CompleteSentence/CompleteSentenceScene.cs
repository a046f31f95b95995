/*
 * Sets the stage for the fill-in-the-blank game: the site, the sentence board on its hoist, the
 * builder, the spots for the bricks and the recording panel. Build hands them to
 * ZVACompleteGameCtrl and then runs it. The picker shares the board's own text label, so blanks
 * are written into, and found in, the text that the child sees.
 */
using Wordwren.App.Games.Words.SentencePuzzles;

namespace Wordwren.App.Games.Words.CompleteSentence;

/// <summary>A building site. A crane brings each sentence along its jib, and the words lie about as bricks.</summary>
internal static class CompleteSentenceScene
{
    /// <summary>
    /// The order counts: the game deals to all but the last of these eight, so seven cards at most.
    /// A point added at the end would open (760, -305) to cards and itself stay empty.
    /// </summary>
    private static readonly Point[] Spots =
        [(-380, -305), (0, -305), (380, -305), (-570, -455), (-190, -455), (190, -455), (570, -455), (760, -305)];

    private static readonly Backdrop Site = new(
        "CompleteSentence/site",
        new("Art/cloud", (-380, 170), 240),
        new("Art/cloud", (830, 230), 200),
        new("delivery-truck", (790, -150), 250),
        new("construction", (-560, -160), 130),
        new("toolbox", (-870, -470), 110),
        new("wood", (860, -460), 130));

    public static SceneEntry[] Entries => [GameSamples.Entry("ZVACompleteSentence", Build, GameSamples.Space)];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Site);
        var board = SentenceBoard.AddTo(stage.Field, top: 270, Palette.Star);
        board.Node.AddImage("Hoist", Art.Drawing("CompleteSentence/hoist"), (0, 42), (800, 110));
        var builder = stage.Field.AddEmoji("construction-worker-light", (-790, -200), 210).Node;
        stage.Field.AddImage("Wall", Art.Drawing("CompleteSentence/wall"), (-780, -335), (300, 120));
        var game = new ZVACompleteGameCtrl
        {
            contentPanel = board,
            picker = new(board.text),
            builder = builder,
            nodes = [.. Spots.Select(at => stage.Field.AddChild("Spot", at))],
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: scene.Name);
    }
}
