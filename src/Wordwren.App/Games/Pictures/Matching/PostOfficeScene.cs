/*
 * Sets up the scene and hands MatchingGame two functions that seat the boxes and letters, so the
 * game itself knows nothing of positions. Both return their items in the order of the words they
 * are given.
 */
namespace Wordwren.App.Games.Pictures.Matching;

/// <summary>A post office: letter boxes along the wall, letters on the counter.</summary>
internal static class PostOfficeScene
{
    private const string Name = "Matching";

    /// <summary>
    /// Five boxes of 360 take 1800 of the wall's 1820, and three letters of 370 take 1110 of the
    /// counter's 1140. More cards or larger cells would need new measures.
    /// </summary>
    private static readonly Rect Wall = new((0, 135), (1820, 440));
    private static readonly Rect Counter = new((0, -350), (1140, 260));
    /// <summary>
    /// Picked by a box's number, so there must be at least as many colours as the game has boxes,
    /// at most five.
    /// </summary>
    private static readonly Color[] Paints = [Palette.Wrong, Palette.Navigate, Palette.Go, Palette.Act, Palette.Title];

    private static readonly Backdrop PostOffice = new(
        "Matching/post-office",
        new("postal-horn", (0, 465), 100),
        new("dove", (-740, -290), 230, Mirrored: true),
        new("package", (-870, -450), 140),
        new("package", (720, -340), 190),
        new("package", (860, -300), 130),
        new("love-letter", (-640, -465), 90));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, GameSamples.Pets);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, PostOffice);
        var game = new MatchingGame
        {
            createCards = words => [.. Seating.In(Wall, words.Count, LetterBox.Cell).AddTo(stage.Field)
                .Select((seat, i) => LetterBox.AddTo(seat, words[i], Paints[i]))],
            createIcons = words => [.. Seating.In(Counter, words.Count, Letter.Cell).AddTo(stage.Front).Zip(words, Letter.AddTo)],
        };
        game.RunOn(stage);
    }
}
