/*
 * Runs a four-by-four sliding puzzle with the picture and share found in MyPuzzle, which must be
 * set before OnStart. OnStart lays the tiles, hides one as the gap and shuffles. Presses and arrow
 * keys both go through Play, which refuses them during a slide or outside the Playing state. Play
 * moves tiles through HitTile and, once the slide's time is up, TileMoveEnd unlocks the board and
 * looks for a win.
 */
namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>A sliding puzzle of a book's picture, which can be solved once the whole book has been practised.</summary>
internal sealed class JigsawPuzzleCtrl : Component
{
    private const int Size = MyPuzzle.chessboardSize;

    /// <summary>Each arrow key, and where the tile that it moves lies from the gap.</summary>
    private static readonly (Key Key, Point Offset)[] Arrows =
        [(Key.Up, (0, -1)), (Key.Down, (0, 1)), (Key.Right, (-1, 0)), (Key.Left, (1, 0))];

    public required Node tilePool;
    public required Label stepNumText;
    public required Label hintText;

    /// <summary>The whole picture, shown over the tiles when they are all home.</summary>
    public required Node solved;

    public required PurdahCtrl purdahCtrl;

    private readonly List<TileCtrl> tiles = [];
    private TileCtrl emptyTile = null!;
    private int stepNum;

    /// <summary>Tiles are sliding.</summary>
    public bool moveState { get; private set; }

    private static float showTileCount => MyPuzzle.bookSchedule * Size * Size;

    /// <summary>
    /// A share below 1 leaves question marks on the board, and then GameWinJudgement cannot
    /// succeed, whatever the order of the tiles.
    /// </summary>
    private static bool isShowAll => showTileCount >= Size * Size;

    private bool TakesMoves => MyPuzzle.currentGameState == PuzzleGameState.Playing && !moveState;

    public static void OnBackButtonClicked() => ZVSceneManager.Get.LoadZVAndroidMain();

    protected override void OnStart()
    {
        var sprite = MyPuzzle.PictureOf(MyPuzzle.spriteName);
        for (var number = 0; number < Size * Size; number++)
        {
            // Row 0 is the bottom one, so the picture is unlocked from the bottom up: a share of
            // 0.3 gives 4.8, and only numbers 0 to 3 get the sprite.
            var tile = TileCtrl.AddTo(tilePool, number / Size, number % Size, number + 1 <= showTileCount ? sprite : null);
            tile.Node.Add(new PointerArea { Pressed = () => Play(tile) });
            tiles.Add(tile);
        }

        // Index 3 is row 0, column 3: the gap's home is the bottom right corner. The hidden tile
        // stays in the list, and its CurrentPos marks the gap.
        emptyTile = tiles[Size - 1];
        emptyTile.Hide();
        TileRndomize();
        StepNumDisplay();
        hintText.Text = isShowAll ? "点一点空格旁的\n方块，拼好它！" : "练完这本书，\n才能拼出整张图。";
        MyPuzzle.currentGameState = PuzzleGameState.Playing;
        purdahCtrl.Open(null);
    }

    protected override void OnFrame()
    {
        foreach (var arrow in Arrows.Where(arrow => Keyboard.WasPressed(arrow.Key)))
        {
            MoveTile(arrow.Offset);
        }
    }

    private TileCtrl? TileAt(Point position) => tiles.Find(tile => tile.CurrentPos == position);

    private void MoveTile(Point fromGap) => Play(TileAt(emptyTile.CurrentPos + fromGap));

    private void StepNumDisplay() => stepNumText.Text = "步数：" + stepNum;

    /// <summary>Shuffles by legal moves, so that there is always a way back.</summary>
    private void TileRndomize()
    {
        for (var move = 1; move <= MyPuzzle.randomStepNum; move++)
        {
            // A pick that points off the board finds no tile and moves nothing, yet still uses up
            // one of the steps.
            HitTile(TileAt(emptyTile.CurrentPos + Rng.Pick(Arrows).Offset), slides: false);
            if (move == MyPuzzle.randomStepNum && GameWinJudgement())
            {
                // Raising the limit lets the loop run on: a shuffle that ends solved after 50
                // steps continues to 100. The longer length stays in MyPuzzle until ResetStatics.
                MyPuzzle.randomStepNum *= 2;
            }
        }
    }

    private void Play(TileCtrl? tile)
    {
        if (TakesMoves && HitTile(tile, slides: true))
        {
            Sounds.Play("flip");
            stepNum++;
            StepNumDisplay();
            moveState = true;
            After(MyPuzzle.movePeriod, TileMoveEnd);
        }
    }

    /// <summary>Moves the gap along its row or column to the tile; answers whether there was such a way.</summary>
    private bool HitTile(TileCtrl? tile, bool slides)
    {
        var way = tile is null ? Point.Zero : tile.CurrentPos - emptyTile.CurrentPos;
        // True when both parts are zero (no tile, or the gap itself) or neither is (a tile off the
        // gap's row and column).
        if ((way.X == 0) == (way.Y == 0))
        {
            return false;
        }

        // With the gap at (3, 0) and the tile at (0, 0), way is (-3, 0): three swaps by (-1, 0)
        // push three tiles one cell right, which Play counts as one step.
        for (var step = 0; step < way.Length; step++)
        {
            TileExchange(TileAt(emptyTile.CurrentPos + (way / way.Length))!, slides);
        }

        return true;
    }

    private void TileExchange(TileCtrl neighbour, bool slides)
    {
        // Kept first, since moving the gap overwrites its CurrentPos.
        var gap = emptyTile.CurrentPos;
        emptyTile.MoveTo(neighbour.CurrentPos, slides: false);
        neighbour.MoveTo(gap, slides);
    }

    private void TileMoveEnd()
    {
        moveState = false;
        if (!GameWinJudgement())
        {
            return;
        }

        Log.Info("拼图成功");
        MyPuzzle.currentGameState = PuzzleGameState.Win;
        hintText.Text = "拼好啦，\n你真棒！";
        solved.Show();
        Sounds.Play("win");
        Effects.Confetti();
    }

    private bool GameWinJudgement() => isShowAll && tiles.All(tile => tile.CurrentPos == tile.RightPos);
}
