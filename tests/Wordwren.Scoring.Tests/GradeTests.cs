/*
 * Checks the marks that the evaluator gives by playing it synthetic speech and noise and asserting
 * bands of scores, not exact values. Sounds makes the samples, and Replies sends them with a text
 * and returns either one grade or the reply's JSON. Tests that only need pass or fail go through
 * Grade, while those about single words, phones, integrity or fluency read the reply from Result.
 * Speech comes from the flite program, so it must be installed.
 */
using static Wordwren.Scoring.Tests.Replies;
using static Wordwren.Scoring.Tests.Sounds;

namespace Wordwren.Scoring.Tests;

public class GradeTests
{
    [Theory]
    [InlineData("apple", "rabbit")]
    [InlineData("fish", "dog")]
    [InlineData("Tobbie", "pencil")]
    [InlineData("12", "7")]
    [InlineData("I have a little cat.", "The weather is sunny today.")]
    [InlineData("Tobbie's T-shirt costs 25 dollars.", "Look at the yellow bird.")]
    public void TheRightTextEarnsFourStarsAndAnotherNone(string said, string other)
    {
        var speech = Say(said);
        // Dividing in whole numbers cuts towards zero: a sample of 3000 becomes 100, and one
        // between -29 and 29 becomes silence.
        short[] faint = [.. speech.Select(sample => (short)(sample / 30))];
        short[][] sounds = [speech, speech.InRoom(hiss: 0), speech.InRoom(hiss: 100), speech.AsChild().InRoom(hiss: 30), faint];
        foreach (var sound in sounds)
        {
            Assert.InRange(Grade(said, sound), 80, 100);
            Assert.InRange(Grade(other, sound), 0, 19);
        }
    }

    [Theory]
    [InlineData("apple", "cat")]
    [InlineData("rabbit", "banana")]
    [InlineData("orange", "bird")]
    public void AWordWhosePhonesFitPartOfAnotherIsRefused(string said, string text)
    {
        // InRoom with no hiss still puts a second of silence on either side of the word.
        Assert.InRange(Grade(text, Say(said).InRoom(hiss: 0)), 0, 19);
    }

    [Fact]
    public void SoundWithoutSpeechNeverPasses()
    {
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        Random random = new(1);
        double Hiss() => random.NextDouble() * 2 - 1;
        // Carried from sample to sample by the lambda below, which relies on Wave asking for
        // samples once each and in order.
        var rumble = 0.0;
        // Wave clips what a short cannot hold, so the 40000 hiss is partly flattened. The clicks
        // last 20 samples and come four times a second, and the last wave is a 100 Hz sawtooth
        // running from -8000 to 7900.
        short[][] sounds =
        [
            [],
            [5],
            new short[2 * Second],
            Wave(2 * Second, _ => short.MaxValue),
            Wave(2 * Second, _ => 40000 * Hiss()),
            Wave(Second / 2, _ => 5000 * Hiss()).InRoom(hiss: 0),
            Wave(2 * Second, i => (rumble = 0.99 * rumble + Hiss()) * 900 * Math.Sin(i / 1500.0)),
            Wave(2 * Second, i => i % 4000 < 20 ? 30000 : 0),
            Wave(Second / 2, i => 9000 * Math.Sin(Math.Tau * 300 * i / Second)).InRoom(hiss: 20),
            Wave(Second / 2, i => i % 160 * 100 - 8000).InRoom(hiss: 20),
        ];
        string[] texts = ["a", "e", "oh", "two", "moon", "she", "fish", "Oh no!", "I have a cat."];
        Assert.All(sounds, sound => Assert.All(texts, text => Assert.InRange(Grade(text, sound), 0, 19)));
    }

    [Fact]
    public void AWrongWordIsMarkedDownAndItsNeighboursAreNot()
    {
        var words = Result(Sentence, "My little sister likes bananas very much.",
            Say("My little sister likes fish very much.")).List("details");

        // Index 4 is "bananas", where "fish" was said; the slice below takes in "My", "little" and
        // "sister".
        Assert.InRange(words[4].Number("score"), 0, 59);
        Assert.All(words[..3], word => Assert.InRange(word.Number("score"), 80, 100));
    }

    [Fact]
    public void AWrongSoundGetsTheLowestPhonemeScore()
    {
        var phones = Result(Word, "basket", Say("bisket")).List("details")[0].List("phone");

        Assert.Equal("ae", (string?)phones.MinBy(phone => phone.Number("score"))!["char"]);
    }

    [Fact]
    public void AnUnfinishedSentenceLosesIntegrity()
    {
        var result = Result(Sentence, "The little brown rabbit is eating seven orange carrots.",
            Say("The little brown rabbit is eating"));

        // Six of the nine words are said, about 67%, which lies near the top of this band.
        Assert.InRange(result.Number("integrity"), 40, 70);
        Assert.InRange(result.Number("overall"), 20, 79);
    }

    [Fact]
    public void LongPausesCostFluency()
    {
        const string Text = "We play football after school";
        // Each word is spoken on its own and followed by half a second of silence.
        short[] halting = [.. Text.Split(' ').SelectMany(word => Say(word).Concat(new short[Second / 2]))];
        int Fluency(short[] sound) => Result(Sentence, Text, sound)["fluency"]!.Number("overall");

        // The upper bound moves with the evaluator: if the flowing sentence earns 90, the halting
        // one may earn at most 75.
        Assert.InRange(Fluency(halting), 20, Fluency(Say(Text)) - 15);
    }

    [Fact]
    public void AWordSaidTwiceStillPasses()
    {
        Assert.InRange(Grade("rabbit", [.. Say("rabbit"), .. Say("rabbit")]), 60, 100);
    }
}
