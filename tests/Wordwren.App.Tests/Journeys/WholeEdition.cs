/*
 * Walks the home map level by level and unit by unit, fetches content where it is asked for, and
 * checks the result, upload and stars of one run per unit. A single Player serves the whole
 * sitting, so its Games list grows from run to run and decides which games the director is offered
 * next.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Practice;
using Wordwren.App.Tests.Home;

namespace Wordwren.App.Tests.Journeys;

/// <summary>Takes a pupil from the home screen through every unit of an edition, in one sitting.</summary>
internal static class WholeEdition
{
    /// <summary>
    /// A run of a book for which IsZVP holds has one game more than this.
    /// </summary>
    private const int GamesInRun = 3;

    /// <summary>Answers the games that were played.</summary>
    public static List<string> Study(string edition)
    {
        using var game = HomeSteps.OpenMap();
        Player player = new(game);
        game.Tap("FreeBtn");
        game.Tap($"Tab{Array.IndexOf([.. Covers.Books], edition)}");
        foreach (var level in Covers.LevelsOf(edition))
        {
            game.Tap($"{edition}_{level}");
            FetchIfAsked(game, until: () => game.IsShown("UnitBar"));
            foreach (var unit in BookTool.GetLevelData(edition, level)!.Units)
            {
                game.Tap($"Units/Content/{edition}_{level}_{unit.name}");
                FetchIfAsked(game, until: () => game.SceneName == "Prepare");
                PlayUnit(game, player);
            }

            game.Tap("UnitBar/Body/Close");
        }

        return player.Games;
    }

    private static void PlayUnit(Rig game, Player player)
    {
        var task = Data.runData.NowTask!;
        var stars = game.Stars;
        // A unit without sentences gives 0 here, so that all three games are word games.
        OfferTheLeastPlayedGames(player, sentenceGames: Math.Min(1, task.Study.Sentences.Count));
        game.Tap("Begin");
        var games = player.PlayRun();

        Assert.Equal(GamesInRun + (BookTool.IsZVP(task.GetBook) ? 1 : 0), games.Count);
        Assert.True(game.Stars > stars);
        // Earlier units have uploaded too, so only the last request belongs to this run.
        var uploaded = Json.Parse(game.Network.Sent(Constants.SetTaskData)[^1]["task"]);
        Assert.Equal((task.GetUnit, player.Grade), (uploaded["unit"].Text, uploaded["score"].Float));

        game.Tap("Finish");
        var card = game.WaitFor($"Units/Content/{task.GetBook}_{task.GetLevel}_{task.GetUnit}");
        Assert.Equal(5, HomeSteps.Stars(card));
    }

    /// <summary>Leaves the director no choice, so that a few runs meet every game.</summary>
    private static void OfferTheLeastPlayedGames(Player player, int sentenceGames)
    {
        // The previous unit removed names in place, so the lists must be full again before they
        // are cut.
        Director.RestoreGames();
        Keep(GamesInRun - sentenceGames, Director.WordGames, Director.ZVAWordGames);
        Keep(sentenceGames, Director.SentenceGames, Director.ZVASentenceGames);

        void Keep(int count, params List<string>[] lists)
        {
            foreach (var games in lists)
            {
                // Sorts by how often each game was played, with ties in list order, and drops all
                // but the first few. With counts A 1, B 0, C 0 and two to keep, A goes. ToList
                // finishes the query before RemoveAll alters the list that it reads.
                var others = games.OrderBy(name => player.Games.Count(name.Equals)).Skip(count).ToList();
                games.RemoveAll(others.Contains);
            }
        }
    }

    private static void FetchIfAsked(Rig game, Func<bool> until)
    {
        // Content that is already there brings no download prompt, so either outcome ends the
        // wait.
        game.WaitUntil(() => game.IsShown("StartDown") || until());
        if (game.IsShown("StartDown"))
        {
            game.Download();
        }

        game.WaitUntil(until);
    }
}
