/*
 * Plays one run of a book from the shell's shelf, once for a standard edition and once for an
 * advanced one, and checks that stars and progress survive a restart. The shelf is opened again
 * after the restart, because login, tab and edition have to be chosen anew.
 */
using Wordwren.App.Practice;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Journeys;

public class ShellRunTests
{
    [Theory]
    [InlineData("A1", false)]
    [InlineData("ZVA1", true)]
    public void ABookIsPractisedWithItsEditionsGamesAndItsProgressOutlivesARestart(string book, bool isAdvanced)
    {
        using var game = Rig.Start(Shell);
        OpenTheShelf();
        game.Fetch($"Row/{book}");
        game.Tap($"{book}/Cover");
        game.Tap("Begin");

        var games = new Player(game).PlayRun();

        var (words, sentences) = isAdvanced
            ? (Director.DefaultZVAWordGames, Director.DefaultZVASentenceGames)
            : (Director.DefaultWordGames, Director.DefaultSentenceGames);
        // Two of the three games must come from the edition's own word list and one from its
        // sentence list.
        Assert.Equal((3, 2, 1), (games.Count, games.Count(words.Contains), games.Count(sentences.Contains)));
        game.WaitFor("Finish");
        Assert.Equal(isAdvanced ? "ZVA B1" : "A1", game.Get<GameResultCtrl>().titleText.Text);
        game.Tap("Finish");
        game.WaitForScene(Shell);
        game.Wait(1.1f);
        var progress = (game.Stars, game.TextOf($"{book}/Progress"));
        // Without this, the comparison after the restart would also pass if no progress had been
        // counted at all.
        Assert.NotEqual("0%", progress.Item2);

        game.Restart(Shell);
        OpenTheShelf();
        Assert.Equal(progress, (game.Stars, game.TextOf($"{book}/Progress")));

        void OpenTheShelf()
        {
            game.SubmitShellLogin();
            game.OpenTab("ExerTab");
            if (isAdvanced)
            {
                game.Tap("VersionButton");
                game.TapText("ZV English Advance");
                game.WaitFor($"Row/{book}");
            }
        }
    }
}
