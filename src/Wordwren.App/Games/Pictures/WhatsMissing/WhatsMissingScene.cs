/*
 * Builds three variants of the missing-card game, each from a backdrop, a row of cards, a host and
 * a record panel. Each Build method pairs a row class, which decides how a card is hidden and
 * revealed, with the game controller that drives it. The row's parts are created first, because
 * the controller needs the finished row, and running the stage comes last.
 */
namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>A row of cards over the record panel: on a magician's table, in a shop window, or on a toy shelf.</summary>
internal static class WhatsMissingScene
{
    /// <summary>
    /// Cards are placed relative to the row: they land at its y of 0, which is 70 in the field, and
    /// four of them stand at x -510, -170, 170 and 510.
    /// </summary>
    private static readonly Point RowAt = (0, 70);

    private static readonly Backdrop MagicShow = new(
        "WhatsMissing/magic-show",
        new("dove", (790, 270), 150),
        new("crystal-ball", (810, -30), 170),
        new("sparkles", (-560, 330), 90),
        new("sparkles", (430, 340), 70),
        new("wrapped-gift", (-560, -440), 130),
        new("magic-wand", (540, -450), 130));

    private static readonly Backdrop Shop = new(
        "WhatsMissing/shop",
        new("red-paper-lantern", (-840, 230), 140),
        new("red-paper-lantern", (840, 230), 140),
        new("potted-plant", (-840, -270), 230),
        new("shopping-cart", (-570, -390), 220),
        new("package", (500, -420), 140),
        new("shopping-bags", (630, -440), 120));

    private static readonly Backdrop Bedroom = new(
        "WhatsMissing/bedroom",
        new("crescent-moon", (-840, 250), 90),
        new("teddy-bear", (-540, -285), 150),
        new("books", (-410, -215), 90),
        new("nesting-dolls", (450, -212), 96),
        new("drum", (590, -212), 96),
        new("locomotive", (500, -440), 150));

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("WhatsMissing", BuildMagicShow),
        GameSamples.Entry("WhatsMissing2", BuildShop),
        GameSamples.Entry("WhatsMissing3", BuildBedroom, GameSamples.Pets),
    ];

    private static void BuildMagicShow(Scene scene)
    {
        var stage = GameStage.Create(scene, MagicShow);
        var rabbit = AddDrawing(stage.Field, "magician", (-810, 10), (260, 400));
        var row = stage.Field.AddChild("ImageGroup", RowAt);
        var cards = row.Add(new WhatsMissImageGroupCtrl { imageList = AddCards(row, "card-back"), host = rabbit });
        stage.Run(new WhatsMissGameCtrl { imageGroupCtrl = cards, recordPanelCtrl = stage.AddRecordPanel() }, scene.Name);
    }

    private static void BuildShop(Scene scene)
    {
        var stage = GameStage.Create(scene, Shop);
        var row = stage.Field.AddChild("ImageGroup", RowAt);
        // The shutter is a child of the row because it slides to a card's own X, which is only
        // right in the same coordinates. Initialisers run in the order written, so the cards are
        // added before the shutter that has to cover them.
        var cards = row.Add(new WhatsMissImageGroupCtrl2
        {
            imageList = AddCards(row, "card-back"),
            maskImage = AddDrawing(row, "shutter", (WhatsMissImageGroupCtrl2.OpenX, 25), (340, 420)),
            host = AddDrawing(stage.Field, "shopkeeper", (820, -150), (250, 400)),
        });

        // The cards fall from behind the awning.
        AddDrawing(stage.Field, "awning", (0, 435), (Stage.Width, 210));
        stage.Run(new WhatsMissGameCtrl2 { imageGroupCtrl = cards, recordPanelCtrl = stage.AddRecordPanel() }, scene.Name);
    }

    private static void BuildBedroom(Scene scene)
    {
        var stage = GameStage.Create(scene, Bedroom);
        var row = stage.Field.AddChild("ImageGroup", RowAt);
        var cards = row.Add(new WhatsMissImageGroupCtrl3
        {
            imageList = AddCards(row, "quilt"),
            upImage = AddDrawing(stage.Field, "switch-up", (820, 170), (240, 420)),
            downImage = AddDrawing(stage.Field, "switch-down", (820, 170), (240, 420)),
            host = AddDrawing(stage.Field, "robot", (820, -200), (220, 320)),
        });
        // Both switch drawings share one spot, so one must start hidden. Starting with the switch
        // up also lets SetSwich see a change, and click, when the first card falls.
        cards.downImage.Hide();
        stage.Run(new WhatsMissGameCtrl3 { imageGroupCtrl = cards, recordPanelCtrl = stage.AddRecordPanel() }, scene.Name);
    }

    /// <summary>
    /// Makes one card for each slot, and every turn reuses them. The row takes cards by the index
    /// of the word, so a turn can't have more words than there are slots.
    /// </summary>
    private static List<WhatsMissItemImageCtrl> AddCards(Node row, string back) =>
        [.. Enumerable.Range(0, WhatsMissRow.Slots).Select(_ => WhatsMissItemImageCtrl.AddTo(row, back))];

    /// <summary>
    /// The name serves both as the node's name and as the drawing's name under WhatsMissing.
    /// </summary>
    private static Node AddDrawing(Node parent, string name, Point at, Point size) =>
        parent.AddImage(name, Art.Drawing("WhatsMissing/" + name), at, size).Node;
}
