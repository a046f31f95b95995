/*
 * Drives the translation board through the rig and compares what it shows with the requests that
 * game.Network recorded for one endpoint. Most tests begin with OpenBoard, which taps Translate
 * and hands back the text once there is some. The credentials test taps the button itself, because
 * a refusal brings a message instead of a text to wait for.
 */
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Lessons;

public class TranslationTests
{
    private const string Endpoint = "/translate";

    [Theory, Plays("TranslationBoard")]
    public void TheServerTranslatesThePaperAndASecondLookDoesNotRepeatIt(string scene)
    {
        using var game = Rig.Open(scene);
        game.Shot("paper");
        var first = OpenBoard(game);
        game.Wait(0.5f);
        game.Shot();
        Assert.StartsWith("1.猫;狗;苹果;兔子;\n2.", first);

        game.Tap("ExplainBoard/Frame/Close");
        Assert.Equal(first, OpenBoard(game));
        // Requests are told apart by their sign, so the second look must not send one that was
        // already used.
        Assert.Distinct(game.Network.Sent(Endpoint).Select(request => request["sign"]));
    }

    [Fact]
    public void APapersTextsAreSentInOrderAndWhatTheCourseLacksStaysInEnglish()
    {
        using var game = Rig.Open("TranslationBoard");
        // Set before the board opens, because the request is built from this unit: numbered
        // question, choices each closed by a semicolon, a blank line, the essay sentences run
        // together, then one line of choices per essay entry.
        Data.examConstanData.units[0] = new()
        {
            problems = [new() { id = "1", question = "Look at the picture.", A = "cat", B = "Dog" }],
            essay = [new() { sentences = "One.", choices = "fish" }, new() { sentences = "Two.", choices = "bird" }],
        };

        Assert.StartsWith("1.Look at the picture.\n猫;狗;\n", OpenBoard(game));
        Assert.Equal("1.Look at the picture.\ncat;Dog;\n\nOne.Two.\nfish\nbird", game.Network.Sent(Endpoint).Single()["q"]);
    }

    [Fact]
    public void AnUnknownTextOrADeadServerLeavesTheBoardAsItWas()
    {
        using var game = Rig.Open("TranslationBoard");
        var shown = OpenBoard(game);
        var board = game.Get<ExplainBoard>();

        board.Translate("Quite beyond the course.");
        game.WaitForText("暂时翻译不了");
        game.Network.Fail(Endpoint);
        board.Translate("cat");
        // The second failure is awaited through the log; only then does comparing the text prove
        // anything.
        game.WaitUntil(() => game.HasLogged("有问题"));

        Assert.Equal(shown, board.resultText.Text);
    }

    [Theory]
    [InlineData("another key", null)]
    [InlineData(null, "another application")]
    public void TheServerRefusesOtherCredentials(string? key, string? application)
    {
        // A null keeps the server's own value, so each row spoils just one of the two credentials.
        using var game = Rig.Open("TranslationBoard", options: new()
        {
            Server = server => server with
            {
                TranslationKey = key ?? server.TranslationKey,
                TranslationApp = application ?? server.TranslationApp,
            },
        });
        game.Tap("Translate");
        game.WaitForText("暂时翻译不了");
    }

    private static string OpenBoard(Rig game)
    {
        game.Tap("Translate");
        var result = game.Get<ExplainBoard>().resultText;
        game.WaitUntil(() => result.Text.Length > 0);
        return result.Text;
    }
}
