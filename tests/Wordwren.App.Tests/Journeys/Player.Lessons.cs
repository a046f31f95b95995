/*
 * Gets the player through one page of a lesson. PlayPage picks an action by the page's kind and
 * runs it; kinds without an action of their own fall through to PlayGame, which goes by the
 * running game instead. The actions read the words from ExplainManage.explainItem, the current
 * page shared with the app, and mostly leave the finding and moving of game pieces to the helpers
 * of the single-game tests.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.Conveyor;
using Wordwren.App.Lessons;
using Wordwren.App.Tests.Games;
using Wordwren.App.Tests.Lessons;
using static Wordwren.App.Lessons.ExplainType;

namespace Wordwren.App.Tests.Journeys;

// The pages of a lesson, and the games that only lessons have.
internal sealed partial class Player
{
    /// <summary>
    /// Worked out anew at each use from the current page, so it changes as soon as the lesson moves
    /// on.
    /// </summary>
    private static List<string> PageWords => LessonContent.Words(ExplainManage.explainItem.Pieces());

    private void PlayPage(ExplainItem page)
    {
        // The switch only chooses; nothing is touched until play runs. A video page needs no tap:
        // it is over when explainItem is no longer this page.
        Action play = page.Kind() switch
        {
            TL => () => game.Tap("Next"),
            VI => () => game.WaitUntil(() => ExplainManage.explainItem != page),
            WS or SS => RepeatAfterTheVideo,
            MC or MCG => () => ChooseOption(page.A),
            WA => () => FindTheLetter(page.Pieces()[1]),
            SING => () => SingAlong(page.Pieces().Length),
            WM => () => Spell(PageWords[0]),
            GAMEW13 => () => CardOrderTests.Watch(game).ForEach(game.Tap),
            GAMEW14 => () => MatchingTests.Letters(game).ForEach(letter => MatchingTests.Post(game, letter)),
            GAMEW15 => () => PageWords.ForEach(PopBubbles),
            GAMEW16 => SortTheCards,
            GAMEW17 => SayThenListen,
            GAMEW18 => () => PlayToTheExit(_ => game.Tap(BasketballTests.Asked(game))),
            GAMEW19 => () => PlayToTheExit(JoinHalves),
            GAMEN3 or GAMEN4 => RebuildThePagesSentence,
            _ => PlayGame,
        };
        play();
    }

    private void RepeatAfterTheVideo()
    {
        Answer();
        game.Tap("Next");
    }

    private void ChooseOption(string option)
    {
        // Only the part before the first '|' counts. "cat.png|x" taps the picture option "cat";
        // "cat|x" taps the single text ending in ".cat", such as "A.cat".
        var name = option.Split('|')[0];
        if (name.EndsWith(".png"))
        {
            game.Tap(game.Option(Path.GetFileNameWithoutExtension(name)));
        }
        else
        {
            game.TapText(game.Texts.Single(text => text.EndsWith("." + name)));
        }
    }

    private void FindTheLetter(string letter)
    {
        var word = game.Get<FindWordAlphabet_Explain>().text;
        // ToList fixes the matching links before the first tap, so every occurrence of the letter
        // is tapped once.
        word.Links.Where(link => link.Text == letter).ToList().ForEach(link => game.Tap(word, link));
        game.Tap("Next");
    }

    private void SingAlong(int lines)
    {
        SingAlongTests.Listen(game);
        Repeat(lines, () =>
        {
            game.Tap("Record");
            // Waits for the button to go dead, so that the next round cannot tap it again for the
            // same line.
            game.WaitUntil(() => !game.CanTap("Record"));
        });
        game.Tap("PlaySong");
        game.Tap("Next");
    }

    private void RebuildThePagesSentence()
    {
        // RebuildASentence only places the words; the spoken answer has to follow here.
        RebuildASentence();
        game.Say(Grade);
    }

    private void Spell(string word)
    {
        SpellingTests.Place(game, word);
        game.Tap("Next");
    }

    private void PopBubbles(string word)
    {
        game.WaitForText(word);
        BubbleTests.Pop(game, word);
    }

    private void SortTheCards()
    {
        var belt = game.Get<ConveGame>();
        // The count is 0 until the cards are there, and sorting then would sort nothing.
        game.WaitUntil(() => belt.CardCount > 0);
        ConveyorTests.Sort(game, belt.CardCount);
    }

    private void SayThenListen()
    {
        // Every word is said once in the first scene before WordGAMEL opens, where each is chosen
        // by ear and said again.
        Repeat(PageWords.Count, () => game.Say(Grade));
        game.WaitForScene("WordGAMEL");
        PlayToTheExit(_ =>
        {
            SayThenListenTests.Choose(game, misses: 0);
            game.Say(Grade);
        });
    }

    private void JoinHalves(string word)
    {
        HalvesTests.Pick(game, word + "_1", word + "_2");
        game.Say(Grade);
    }

    private void PlayToTheExit(Action<string> turn)
    {
        // One turn per word of the page. Callers that ignore the word still depend on the count,
        // as Exit is tapped only after the last turn.
        PageWords.ForEach(turn);
        game.Tap("Exit");
    }
}
