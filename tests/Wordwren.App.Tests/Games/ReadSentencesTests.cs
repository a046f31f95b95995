/*
 * Plays the sentence reading game of the advanced edition. Good readings are praised and filed by
 * sentence id. A weak reading sends the player through its weak words one at a time and then back
 * to the whole sentence. Reply grades a recording without tapping Record, so the drill test also
 * depends on the game opening the microphone by itself.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.ReadSentences;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class ReadSentencesTests
{
    private const string Scene = "ZVASent";

    [Theory, Plays(Scene)]
    public void GoodReadingsArePraisedAndFiledUnderTheirOwnSentences(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitFor("Explanation");
        game.Shot("explanation");
        List<string> ids = [];
        while (ids.Count < 5)
        {
            game.WaitFor("backhand-index-pointing-left");
            game.Shot("start");
            var sentence = game.Get<BasicSent>().sentenceObj;
            var words = sentence.sentence.Split(' ').Length;
            ids.Add(sentence.id);
            game.NextGrade(85, 90, 70, 90, 50);
            game.Tap("Record");
            game.WaitFor("OnAir");
            game.Wait(1);
            game.Shot("recording");
            game.FinishRecording();
            game.Wait(0.7f);
            Assert.Equal((true, "85%"), (game.IsShown("Praise"), game.TextOf("Fluency")));
            game.WaitUntil(() => game.Get<BasicSent>().starGroupCtrl.Lit == 4);
            game.Shot(words == 25 ? "long" : null);
            // Recording time grows by half a second a word: a sentence of 25 words must take
            // between 12.9 and 13.6 seconds.
            Assert.InRange(game.Evaluated[^1].Seconds, (words / 2f) + 0.4f, (words / 2f) + 1.1f);
            game.Tap("NextSentence");
        }

        Assert.Equal(ids, ZVData.Instance.RunData_Sens.Keys);
        Assert.Equal((20, 425), (game.Stars, Data.runTaskData.runScore));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AWeakReadingIsDrilledThenModelledThenLetThrough()
    {
        const string sentence = "The earth is our home.";
        using var game = Rig.Open(Scene, SentenceSamples.Only(sentence));
        game.Say(0);
        // The scores belong to The, earth, is, our and home. At 60 and 10, "The" and "home" are
        // weak enough to be drilled, 61 for "is" just escapes, and -1 leaves "earth" plain. Bold
        // type marks the word being drilled.
        Reply(game, 84, 60, -1, 61, 80, 10);
        var text = game.Get<BasicSent>().sentText;
        Assert.StartsWith("<b><link=\"The\"><color=#ff0033>The</color></link></b> earth <link=\"is\"><color=#ff6600>", text.Text);
        // A drilled word needs more than 60 as well, so "The" is asked again after 60 and passes
        // with 61.
        Reply(game, 60);
        Reply(game, 61);
        Reply(game, 90);
        game.Heard.Clear();
        // The drill is over but the sentence is still to be read again, so a tap on a word must
        // stay silent. Once the reading is let through, the same tap plays the word.
        game.Tap(text, text.Links[^1]);
        Assert.DoesNotContain(game.Heard, clip => clip.EndsWith("home"));
        Reply(game, 50);
        Assert.False(game.IsShown("NextSentence"));
        Reply(game, 70);
        Assert.Contains(game.Heard, clip => clip.EndsWith("our"));
        Assert.Equal(
            [sentence, sentence, "The", "The", "home", sentence, sentence], game.Evaluated.Select(request => request.Text));

        game.Tap(text, text.Links[^1]);
        Assert.EndsWith("home", game.Heard[^1]);
        game.Tap("NextSentence");
        // Only readings of the whole sentence pay: 84 gives 4 stars, 50 gives 2 and 70 gives 3.
        // The opening 0 and the three word readings add nothing.
        Assert.Equal(4 + 2 + 3, game.Stars);
        Assert.Equal([DotState.Fair], game.Get<GameTopBarCtrl>().Dots);
    }

    [Fact]
    public void NoMishapLeavesTheRecordButtonLocked()
    {
        using var game = Rig.Open(Scene, SentenceSamples.Only("Hello!"));
        game.WaitFor("backhand-index-pointing-left");
        game.Microphone.IsAvailable = false;
        game.Tap("Record");
        game.WaitForText("Microphone not detected.");
        game.Microphone.IsAvailable = true;
        game.Tap("YesButton");

        // The model voice is still playing when the recording is due.
        game.NextEvaluationFails();
        game.Tap("Record");
        game.Wait(0.5f);
        // Starting the model voice while the microphone is open, with an evaluation that is going
        // to fail, is the mishap after which a normal reading must still work.
        game.Tap("Model");
        game.FinishRecording();

        game.Say();
        Assert.Equal((true, 10), (game.IsShown("NextSentence"), MathF.Round(game.Evaluated[^1].Seconds)));
    }

    private static void Reply(Rig game, float grade, params int[] wordScores)
    {
        game.NextGrade(grade, wordScores);
        game.FinishRecording();
    }
}
