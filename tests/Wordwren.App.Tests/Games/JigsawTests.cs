/*
 * Covers the sliding puzzle and the two panels that lead to and from it. Solve works out a
 * shortest solution on a copy of the positions and then taps it out, so the step counter can be
 * compared with a known number. The static MyPuzzle holds the picture, the share of the book
 * practised and the game state, and is set or read directly.
 */
using Wordwren.App.Games.Pictures.Jigsaw;
using Wordwren.App.Hosting;

namespace Wordwren.App.Tests.Games;

public class JigsawTests
{
    [Theory, Plays("JigsawPuzzle")]
    public void TheWholePictureIsSolvedByTaps(string scene)
    {
        using var game = Rig.Open(scene);
        game.Wait(2);
        game.Shot();
        var moves = Solve(game);
        Assert.Equal((PuzzleGameState.Win, $"步数：{moves}"), (MyPuzzle.currentGameState, game.TextOf("Steps")));
        // After the win a key must neither move a tile nor add a step.
        game.Press(Key.Right);
        game.Wait(0.6f);
        Assert.Equal($"步数：{moves}", game.TextOf("Steps"));
        game.Shot("solved");
        game.Tap("Back");
        game.WaitForScene(Game.PageShell);
    }

    [Fact]
    public void HalfAPictureCanBePlayedButNotWon()
    {
        using var game = Rig.Open("JigsawPuzzle", _ => MyPuzzle.bookSchedule = 0.5f);
        Solve(game);
        Assert.Equal(PuzzleGameState.Playing, MyPuzzle.currentGameState);
        // At a share of 0.5 the tiles from the ninth on are blank, so putting all of them in place
        // leaves the game in Playing.
        Assert.Equal(Tiles(game)[8..], Tiles(game).FindAll(tile => tile.Node.Find("Blank") is not null));

        // The gap is in the bottom right corner: nothing lies below it, and Tile4 is in neither of its lines.
        var steps = game.TextOf("Steps");
        game.Press(Key.Up);
        game.Tap("Tile4");
        Assert.Equal(steps, game.TextOf("Steps"));
        // Tile1 is two places from the gap, so Tile1 and Tile2 slide together, for one step. The
        // top row then has tiles 0 to 3 at 0, 2, 3 and 1, and the right key moves Tile0 to 1 and
        // the gap to 0.
        game.Tap("Tile1");
        game.Wait(0.6f);
        Assert.Equal($"步数：{int.Parse(steps[3..]) + 1}", game.TextOf("Steps"));
        game.Press(Key.Right);
        Assert.Equal([1f, 2, 3, 0], Tiles(game).Take(4).Select(tile => tile.CurrentPos.X));
    }

    [Theory, Plays("JigsawPanel")]
    public void OnlyAPractisedBookOpensWithItsShareOfTiles(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("JigsawPanel/Body/Close");
        game.Tap("Puzzles");
        game.Wait(1.5f);
        game.Shot();
        Assert.False(game.CanTap("Row/A2"));
        game.Tap("Row/A1");
        game.WaitForScene("JigsawPuzzle");
        game.Wait(2);
        Assert.Equal("A1", MyPuzzle.spriteName);
        Assert.InRange(MyPuzzle.bookSchedule, 0.5f, 0.9f);
        game.Shot("locked-tiles");
    }

    [Theory, Plays("ShowJigsawPanel")]
    public void TheUnitPiecesLeadBackToTheBooks(string scene)
    {
        using var game = Rig.Open(scene);
        game.Wait(1.5f);
        game.Shot();
        Assert.True(game.IsShown("Piece5"));
        game.Tap("ShowJigsawPanel/Body/Close");
        game.WaitFor("Row/A1");
    }

    private static List<TileCtrl> Tiles(Rig game) => [.. game.Find("TilePool").AllBelow<TileCtrl>()];

    /// <summary>Taps a shortest way home, found by deepening search; answers its length.</summary>
    private static int Solve(Rig game)
    {
        // The tile with this index stands for the gap; the others move by changing places with it.
        const int gap = 3;
        game.WaitFor("Tile0");
        var tiles = Tiles(game);
        var at = tiles.Select(tile => tile.CurrentPos).ToArray();
        var way = new List<int>();
        var limit = 0;
        // The limit grows by one from zero, so the first limit that succeeds is the length of a
        // shortest solution.
        while (!Search(limit))
        {
            limit++;
        }

        foreach (var index in way)
        {
            game.Tap(tiles[index]);
            // The next tap has to wait until the slide is over.
            game.WaitUntil(() => !game.Get<JigsawPuzzleCtrl>().moveState);
        }

        return way.Count;

        bool Search(int movesLeft)
        {
            // This sums how many columns and rows the tiles are from home, without the gap. A move
            // shifts one tile by one place, so a sum above movesLeft cannot be solved in time and
            // the branch is dropped.
            var distance = at.Select((place, i) => i == gap ? Point.Zero : place - tiles[i].RightPos)
                .Sum(off => Math.Abs(off.X) + Math.Abs(off.Y));
            for (var i = 0; i < at.Length && distance > 0 && distance <= movesLeft; i++)
            {
                // Only neighbours of the gap can move, and the tile moved last is left out because
                // that would just undo the move.
                if (at[i].DistanceTo(at[gap]) == 1 && way.LastOrDefault(-1) != i)
                {
                    (at[i], at[gap]) = (at[gap], at[i]);
                    way.Add(i);
                    if (Search(movesLeft - 1))
                    {
                        return true;
                    }

                    // A failed branch takes back its move and its swap, since all depths share at
                    // and way. A successful one leaves both, so way holds the solution.
                    way.RemoveAt(way.Count - 1);
                    (at[i], at[gap]) = (at[gap], at[i]);
                }
            }

            return distance == 0;
        }
    }
}
