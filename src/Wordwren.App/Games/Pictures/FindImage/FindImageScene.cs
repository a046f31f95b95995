/*
 * Builds the stage of the picture hunt and hands its pieces to FindImageGameCtrl. The carpet and
 * the record panel stand on their own, while the word sign and the progress panel share one group
 * that the game shows and hides as a whole.
 */
namespace Wordwren.App.Games.Pictures.FindImage;

/// <summary>A flying carpet in a treasure cave; the word above it, the finds or the record panel below.</summary>
internal static class FindImageScene
{
    private static readonly Backdrop Cave = new(
        "FindImage/cave",
        new("Art/FindImage/chest", (-640, -385), 290),
        new("amphora", (-870, -390), 170),
        new("gem-stone", (-420, -480), 70),
        new("crown", (630, -295), 130),
        new("money-bag", (700, -410), 150),
        new("ring", (500, -440), 90),
        new("gem-stone", (860, -470), 84),
        new("sparkles", (470, -310), 64));

    public static SceneEntry[] Entries => [GameSamples.Entry("FindImage", Build, GameSamples.Zoo)];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Cave);
        var carpet = FindImageGame_ImageGroupCtrl.AddTo(stage.Field, y: 60);
        var others = stage.Field.AddGroup("OtherObjs");
        // Hidden from the start; the game shows the group once the carpet has flown in, so the
        // word is not seen before its pictures.
        others.Hide();
        var sign = others.AddSlab("Target", (0, 452), (560, 132), radius: 44);
        sign.Add(new EasesIn());
        var game = new FindImageGameCtrl
        {
            imageGroupCtrl = carpet,
            otherObjs = others,
            wordText = sign.AddLabel("Word", "", Point.Zero, (520, 110), TextSize.Word),
            scheduleCtrl = FindImageGame_ScheduleCtrl.AddTo(others, (0, -400)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: scene.Name);
    }
}
