/*
 * Plays the game in which a paragraph is listened to, recorded, graded and shown again with
 * coloured words. The tests rewrite the evaluation reply before recording, then compare the stars,
 * the coloured text and the stored score with what they put in. Further tests cover a failed
 * evaluation, a reply whose words differ from the text, a missing clip and leaving while the
 * microphone is open.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.PhonicsParagraph;

namespace Wordwren.App.Tests.Games;

public class PhonicsParagraphTests
{
    private const string Scene = "PhonicsPGame";

    /// <summary>
    /// Looked up afresh at each use, because the task belongs to the run that Rig.Open sets up.
    /// </summary>
    private static StudyData Study => Data.runData.NowTask!.Study;

    [Theory, Plays(Scene)]
    public void TheParagraphIsHeardReadColouredAndStored(string scene)
    {
        using var game = Rig.Open(scene);
        var story = game.Get<PGameManager>();
        game.Tap("Play");
        game.Wait(1);
        game.Shot("listening");
        game.NextReply(reply =>
        {
            // The four marks sit on both sides of star limits: 80 gives 4 stars and 79 gives 3,
            // while 90 gives 5 and 59 gives 2.
            var result = reply["result"]!;
            (result["overall"], result["integrity"], result["accuracy"], result["fluency"]!["overall"]) = (80, 90, 59, 79);
            // Only the first four words are changed. They show the colour limits: 80 is green, 60
            // orange, 59 red, and -1 leaves the word "a" without a colour.
            foreach (var (word, score) in result["details"]![0]!["words"]!.AsArray().Zip([80, 60, 59, -1]))
            {
                word!["score"] = score;
            }
        });
        game.Tap("Record");
        game.Wait(5);
        Assert.False(game.IsShown("Playing") || game.IsShown("Scores") || story.Btn_Playback.Interactable);
        game.Shot("recording");
        game.FinishRecording();
        game.Tap("Playback");
        game.Wait(3);
        game.Shot();

        Assert.Equal((4, 5, 2, 3), (story.AllStars.Lit, story.Star_I.Lit, story.Star_A.Lit, story.Star_F.Lit));
        Assert.StartsWith(
            "<color=#33ff33>The</color> <color=#ff6600>cat</color> <color=#ff0033>has</color> a ", story.Content.Text);
        Assert.Equal((game.Evaluated[0].Text, 80), (story.Content.PlainText, Study.Pdata.score));
        Assert.Contains("recording", game.Heard);
        game.Tap("Finish");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AnErrorStoresNothingAndWordsThatDoNotMatchLeaveTheTextWhole()
    {
        using var game = Rig.Open(Scene);
        game.Step();
        var paragraph = game.TextOf("Content");
        // One word that is not in the paragraph is enough to leave the text uncoloured, though the
        // scores still appear.
        game.NextReply(reply => reply["result"]!["details"]![0]!["words"]![1]!["text"] = "zebra");
        game.Tap("Record");
        game.FinishRecording();
        game.WaitFor("Scores");
        Assert.Equal(paragraph, game.TextOf("Content"));

        // The first reading has already stored a score, so 10 is set as a mark that the failed
        // evaluation must leave alone.
        Study.Pdata.score = 10;
        game.NextEvaluationFails();
        game.Tap("Record");
        game.FinishRecording();
        game.WaitForText("评测发生了错误");
        Assert.Equal(10, Study.Pdata.score);
    }

    [Fact]
    public void ListeningSkipsAMissingClipAndFinishingDropsARecording()
    {
        using var game = Rig.Open(Scene, game =>
        {
            game.Tolerate("no-such-sentence");
            // The unknown sentence goes first, so hearing the last sentence proves that playback
            // went on past the gap.
            Study.Sentences.Insert(0, new("no-such-sentence"));
        });
        game.Tap("Play");
        game.WaitUntil(() => !game.IsShown("Playing"));
        Assert.Contains(game.Heard, clip => clip.EndsWith(Study.Sentences[^1].id));

        game.Tap("Record");
        game.Tap("Finish");
        game.WaitForScene("GameResult");
        Assert.Equal((false, 0), (game.Microphone.IsRecording, game.Evaluated.Count));
    }
}
