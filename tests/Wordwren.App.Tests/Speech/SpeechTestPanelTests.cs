/*
 * Walks through the SpeechTest scene in one pass: its reports on missing sounds and pictures, then
 * two scored recordings, then the way on to GameResult. The steps build on each other, since
 * "zork" is first put into the sentences and later into the book's word list.
 */
using Wordwren.App.Core;

namespace Wordwren.App.Tests.Speech;

public class SpeechTestPanelTests
{
    [Theory, Plays("SpeechTest")]
    public void TheChecksNameWhatIsMissingAndTheParagraphIsScoredWhenItsTimeIsUp(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("Test");
        Assert.StartsWith("[MSound]\n[MI]\n", game.TextOf("Report"));

        game.Tolerate("zork");
        Data.masterSentences.sentenceslist = [new() { sentence = "zork is a zork." }, new() { sentence = "A cat." }];
        game.Tap("Sentences");
        // "zork" stands twice in the first sentence but is reported once.
        Assert.StartsWith("zork\n\n", game.TextOf("Report"));
        game.Tap("Pictures");
        Assert.Contains("MI: cat", game.TextOf("Report"));
        Data.bookWordData.book.words.Add("zork");
        game.Tap("Test");
        Assert.StartsWith("[MSound]zork, \n[MI]zork, ", game.TextOf("Report"));

        game.Say(88);
        game.WaitUntil(() => game.TextOf("Grade") == "88");
        game.Tap("Record");
        game.Wait(2);
        game.Shot();
        game.Tap("Stop");
        // The change from 88 to 95 shows that the second recording was scored.
        game.WaitUntil(() => game.TextOf("Grade") == "95");
        Assert.Equal(["en.pred.score", "en.pred.score"], game.Evaluated.Select(request => request.CoreType));

        game.Tap("Result");
        game.WaitForScene("GameResult");
    }
}
