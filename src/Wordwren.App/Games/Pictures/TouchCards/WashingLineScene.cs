/*
 * Sets up the yard and starts Touchcardmatch in it. The game decides which cards there are and in
 * what order; the createCards function passed to it turns that list into nodes on the stage, with
 * PlaceOf giving each its spot.
 */
namespace Wordwren.App.Games.Pictures.TouchCards;

/// <summary>A back yard in which the cards hang from two washing lines.</summary>
internal static class WashingLineScene
{
    private const string Name = "TouchCardMatch";
    private const float Pitch = 320;
    private const float UpperY = 190;
    private const float LowerY = -180;

    private static readonly Backdrop Yard = new(
        "TouchCards/yard",
        new("Art/cloud", (0, 470), 200),
        new("bird", (-700, 395), 84, Mirrored: true),
        new("sunflower", (-860, -150), 170),
        new("sunflower", (850, -130), 190),
        new("basket", (-820, -430), 180),
        new("socks", (-660, -480), 90),
        new("bubbles", (-850, -290), 90),
        new("cat", (540, -455), 140));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, GameSamples.Practised);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Yard);
        var game = new Touchcardmatch
        {
            createCards = cards => [.. cards.Select((card, i) =>
                PictuerManager.AddTo(stage.Field, PlaceOf(i, cards.Count / 2), card.Word, card.IsSound))],
        };

        // The game starts at once; its explanation waits in the pause menu.
        stage.Run(game, explanation: Name, curtain: false);
    }

    /// <summary>
    /// Fills the upper line first and centres each line on x = 0. With eight cards, perLine is 4
    /// and the places are -480, -160, 160 and 480; card 5 hangs second on the lower line. Dividing
    /// by 2f keeps the half in 1.5, without which the row would sit off centre.
    /// </summary>
    private static Point PlaceOf(int card, int perLine) =>
        (((card % perLine) - ((perLine - 1) / 2f)) * Pitch, card < perLine ? UpperY : LowerY);
}
