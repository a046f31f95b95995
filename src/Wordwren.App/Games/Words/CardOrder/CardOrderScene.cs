/*
 * Sets the stage for MemoryGame: the tower, the wizard with his flower, two card layouts and the
 * button that starts a showing. Build makes both layouts, one row of four and two rows of four,
 * and their cards stay hidden until the game deals to one of the two.
 */
namespace Wordwren.App.Games.Words.CardOrder;

/// <summary>A wizard's tower, where the cards hover before the great window.</summary>
internal static class CardOrderScene
{
    private const int Columns = 4;

    private static readonly Backdrop Tower = new(
        "CardOrder/tower",
        new("crescent-moon", (150, 420), 100),
        new("owl", (800, 305), 130),
        new("crystal-ball", (730, 105), 110),
        new("alembic", (860, 105), 110),
        new("black-cat", (-450, -420), 150),
        new("books", (430, -440), 130),
        new("candle", (540, -425), 120));

    public static SceneEntry Entry =>
        GameSamples.Entry("MemoryCardGame", Build, () => LessonSamples.ForScene("MemoryCardGame"));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Tower);
        var game = new MemoryGame
        {
            wizard = Wizard.AddTo(stage.Field, at: (-770, -240), flowerAt: (790, -140)),
            FourCard = AddCards(stage.Field.AddChild("Four", (0, 30)), rows: 1, size: (260, 340)),
            EightCard = AddCards(stage.Field.AddChild("Eight", (0, 50)), rows: 2, size: (250, 270)),
            _Continue = stage.Field.AddRoundButton("Continue", Icon.Play, (0, -400), Palette.Go, size: 170),
        };
        // Hidden before the game starts, because MemoryGame shows it once an order is ready.
        game._Continue.Hide();
        game.RunOn(stage);
    }

    private static OrderCard[] AddCards(Node layout, int rows, Point size)
    {
        // Card size plus a gap of 28 across and 36 down: cards of 260 by 340 get a pitch of 288 by
        // 376, and a row of four an area 1152 wide.
        var pitch = size + (28, 36);
        var seating = Seating.In(new(Point.Zero, (Columns * pitch.X, rows * pitch.Y)), rows * Columns, pitch);
        return [.. seating.Places.Select(at => OrderCard.AddTo(layout, at, size))];
    }
}
