/*
 * Plays the spelling game through a rig: lettered biscuits are tapped from Board into Tray, then
 * the sign, the tray and the gold are read back. Place does the spelling, while Row and On read
 * one row as biscuits or as a single string. Tests that need a certain word write it into the
 * lesson item before the page opens.
 */
using Wordwren.App.Games.Words.Spelling;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class SpellingTests
{
    [Theory, Plays("WordSpell")]
    public void AWrongOrderShowsTheAnswerAndCostsNoGold(string scene)
    {
        using var game = Rig.Open(scene);
        var board = game.Find("AnswerText").Get<Label>()!;
        Place(game, "lem");
        Assert.Equal("点击图片或按Ctrl键播放声音，根据图片信息，将下方字母正确排序", board.Text);
        game.Shot();
        // Completes l-e-m-n-o, which has all the letters of lemon in a wrong order. The full tray
        // is judged without a tap on OK.
        Place(game, "no");
        const string answer = "正确答案：lemon     <color=#FFC61A>*根据答案请重新作答</color>";
        Assert.Equal(answer, board.Text);
        // The wrong attempt empties the tray and does not open the way on, so the word has to be
        // spelled again.
        Assert.Equal(("", false), (On(game, "Tray"), game.IsShown("Next")));
        Place(game, "le");
        game.Shot("answer");
        Place(game, "mon");
        game.Wait(0.6f);
        game.Shot("end");
        Assert.Equal(answer, board.Text);
        game.Tap("Next");
        game.WaitForNextPage();
        Assert.Equal(5, game.LessonGold);
    }

    [Fact]
    public void ABiscuitGoesBackWhereItCameFromUntilTheWordIsRight()
    {
        using var game = Open("banana");
        game.WaitFor("OK");
        var before = On(game, "Board");
        Place(game, "an");
        game.Tap(Row(game, "Tray")[0]);
        // Both taps come before the wait, so two biscuits must still be listed under the tray
        // here.
        game.Tap(Row(game, "Tray")[1]);
        game.Wait(0.3f);
        Assert.Equal(before, On(game, "Board"));

        Place(game, "banana");
        game.Tap(Row(game, "Tray")[0]);
        // Once the word is right, a tap no longer sends its biscuit back.
        Assert.Equal("banana", On(game, "Tray"));
    }

    [Fact]
    public void EnterChecksThenGoesOnAndPaysOnce()
    {
        using var game = Open("a pear!");
        game.Tolerate("a pear!");
        game.WaitFor("OK");
        game.Press(Key.Enter);
        Assert.True(game.Shows("正确答案"));
        // The space and the exclamation mark get no biscuits, so "a pear!" is spelled with five
        // letters.
        Place(game, "apear");
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        Assert.Equal(5, Row(game, "Tray").Count);
        game.WaitForNextPage();
        Assert.Equal(5, game.LessonGold);
    }

    internal static void Place(Rig game, string letters)
    {
        game.WaitFor("OK");
        foreach (var letter in letters)
        {
            // Takes the first match still on the board. For banana, each tapped "a" must have left
            // the board before the next one is looked up, hence the wait.
            game.Tap(Row(game, "Board").First(biscuit => biscuit.Letter == $"{letter}"));
            game.Wait(0.3f);
        }
    }

    private static Rig Open(string word) =>
        Rig.OpenInLesson("WordSpell", _ => ExplainManage.explainItem.content = $"{word}|lemon.png|lemon.mp3");

    private static List<Biscuit> Row(Rig game, string name) => [.. game.Find(name).AllBelow<Biscuit>()];

    private static string On(Rig game, string row) => string.Concat(Row(game, row).Select(biscuit => biscuit.Letter));
}
