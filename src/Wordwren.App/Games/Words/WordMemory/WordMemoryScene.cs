/*
 * Sets out the WordMemory scene: a picnic backdrop, an empty table node and a record panel, all
 * handed to the game that the stage then runs. The entry pairs Build with the sample words.
 */
namespace Wordwren.App.Games.Words.WordMemory;

/// <summary>Cards on a picnic blanket, with the picnic around them.</summary>
internal static class WordMemoryScene
{
    private static readonly Backdrop Picnic = new(
        "WordMemory/picnic",
        new("basket", (-770, -370), 250),
        new("sandwich", (-500, -385), 130),
        new("watermelon", (500, -385), 130),
        new("beverage-box", (700, -330), 130),
        new("teapot", (-130, -350), 140),
        new("cupcake", (40, -365), 96),
        new("cherries", (170, -360), 90),
        new("ant", (860, -480), 70),
        new("lady-beetle", (-900, 120), 64),
        new("butterfly", (895, 250), 84));

    public static SceneEntry Entry => GameSamples.Entry("WordMemory", Build, GameSamples.Zoo);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Picnic);
        // No cards are made here. They are added under the table when LoadQuestion calls Init with
        // the chosen items.
        var game = new WordMemoryGameCtrl
        {
            itemGroupCtrl = stage.Field.AddChild("Table").Add(new WordMemoryItemGroupCtrl()),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: scene.Name);
    }
}
