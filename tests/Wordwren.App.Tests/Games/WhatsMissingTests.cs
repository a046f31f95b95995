/*
 * Plays the game in which one of several picture cards is covered and the pupil has to name it.
 * WaitForHiddenWord waits until the microphone can be tapped and returns the covered card's word,
 * which Say then grades. IsCovered knows both ways in which the scenes hide a card, so the same
 * tests can run on all three scenes.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.WhatsMissing;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class WhatsMissingTests
{
    [Theory, Plays("WhatsMissing", "WhatsMissing2", "WhatsMissing3")]
    public void TheHiddenCardOfFourIsSaidFiveTimes(string scene)
    {
        using var game = Rig.Open(scene);
        List<string> words = [];
        foreach (var grade in new float[] { 85, 95, 20, 60, 100 })
        {
            words.Add(WaitForHiddenWord(game));
            Assert.Equal(4, Cards(game).DistinctBy(card => card.Node.Name).Count());
            // The hidden word must not be readable anywhere before it is said; after the grade,
            // SentText shows it.
            Assert.False(game.Shows(words[^1]));
            if (words.Count == 3)
            {
                game.Shot();
            }

            game.Say(grade);
            Assert.Equal(words[^1], game.TextOf("SentText"));
        }

        game.WaitFor("Next");
        game.Wait(1);
        game.Shot("end");

        Assert.Distinct(words);
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        // Grades 85, 95, 20, 60 and 100 earn 4, 5, 1, 3 and 5 stars, and their plain sum is the
        // run's score of 360.
        Assert.Equal((4 + 5 + 1 + 3 + 5, 360), (game.Stars, Data.runTaskData.runScore));
        // Only the second scene still has a covered card when the game is over.
        Assert.Equal(scene == "WhatsMissing2", Cards(game).Any(card => IsCovered(game, card)));
    }

    /// <summary>
    /// The number of cards includes the run's own word: without book words it stands alone, and
    /// eight book words still give no more than four cards.
    /// </summary>
    [Theory]
    [InlineData("WhatsMissing", 0, 1)]
    [InlineData("WhatsMissing2", 2, 2)]
    [InlineData("WhatsMissing3", 8, 4)]
    public void AOneWordRunPlaysWithTheWordsThereAre(string scene, int bookWords, int cards)
    {
        using var game = Rig.Open(scene, arrange: game =>
        {
            // Filled from the run's list before KeepItems shortens it, as afterwards there would
            // be just one word to take.
            Data.bookWordData.book.words = [.. Data.runTaskData.wordElementList.Take(bookWords).Select(item => item.id)];
            game.KeepItems(words: 1);
        });

        WaitForHiddenWord(game);
        Assert.Equal(cards, Cards(game).Count);
        game.Say();
        game.WaitFor("Next");
    }

    [Theory]
    [InlineData("WhatsMissing", "", 4)]
    [InlineData("WhatsMissing", "|cake|pizza", 6)]
    [InlineData("WhatsMissing2", "", 4)]
    public void ALessonPageHidesEachWordOnceAndPaysAllStarsAsGold(string scene, string moreWords, int turns)
    {
        // Appending "|cake|pizza" adds two words to the four of the lesson item, which makes six
        // turns.
        using var game = Rig.OpenInLesson(scene, arrange: _ => ExplainManage.explainItem.content += moreWords);
        var listed = LessonContent.GameWords().ConvertAll(word => word.Spell);
        List<string> hidden = [];

        while (hidden.Count < turns)
        {
            hidden.Add(WaitForHiddenWord(game));
            game.Say(grade: 60);
        }

        game.WaitForNextPage();
        // Both lists are sorted because the words may be hidden in any order. Equal lists mean
        // that no word was left out or repeated.
        Assert.Equal(listed.Order(), hidden.Order());
        // Grade 60 is worth 3 stars a turn, so four turns pay 12 gold and six pay 18, while the
        // star count stays at zero.
        Assert.Equal((3 * turns, 0), (game.LessonGold, game.Stars));
    }

    /// <summary>
    /// Each sum is the time for the last card's fall, the look at the cards and the hiding, for
    /// instance 0.6 + 1 + 1 = 2.6 seconds.
    /// </summary>
    [Theory]
    [InlineData("WhatsMissing", 0.6f + 1 + 1)]
    [InlineData("WhatsMissing2", 0.6f + 1.5f + 1)]
    [InlineData("WhatsMissing3", 1 + 1.5f + 1)]
    public void TheMicrophoneComesOnlyAfterTheLastFallTheLookAndTheHiding(string scene, float seconds)
    {
        using var game = Rig.Open(scene);
        var panel = game.Get<WhatsMissGameCtrl>().recordPanelCtrl;
        game.WaitUntil(() => Cards(game).Count == 4);

        // Stops a tenth of a second before the sum is up, when the panel must still be down. The
        // wait of 1.3 seconds below ends 1.2 seconds after it.
        game.Wait(seconds - 0.1f);
        Assert.Equal(panel.Target_Down, panel.Node.Position);
        game.Wait(1.3f);
        Assert.True(game.CanTap("Record"));
    }

    /// <summary>Waits for the microphone, and answers the word of the one card that cannot be seen.</summary>
    internal static string WaitForHiddenWord(Rig game)
    {
        game.WaitUntil(() => game.CanTap("Record"));
        // Single also fails when no card or more than one is covered. The word is the name of the
        // card's node.
        return Assert.Single(Cards(game), card => IsCovered(game, card)).Node.Name;
    }

    private static List<WhatsMissItemImageCtrl> Cards(Rig game) => game.All<WhatsMissItemImageCtrl>();

    /// <summary>
    /// A card is hidden by its own mask or by one that its row moves to the card's X.
    /// </summary>
    private static bool IsCovered(Rig game, WhatsMissItemImageCtrl card) =>
        card.maskImage.Shown || game.All<WhatsMissImageGroupCtrl2>().Any(row => row.maskImage.X == card.Node.X);
}
