/*
 * Checks the shape and wording of the evaluator's replies: phone codes, word lists, paragraph
 * details, the chosen candidate and errors. Most tests go through Result, which insists on a reply
 * without an error. The bad requests call the shared evaluator directly, because there the error
 * is what is wanted. The model test builds evaluators of its own on a temporary folder, which
 * leaves the shared one alone.
 */
using System.Text.Json.Nodes;
using static Wordwren.Scoring.Tests.Replies;
using static Wordwren.Scoring.Tests.Sounds;

namespace Wordwren.Scoring.Tests;

public class ReplyTests
{
    [Theory]
    [InlineData("cat", "k ae t")]
    [InlineData("Dog!", "d oh g")]
    [InlineData("mother", "m ah dh axr")]
    [InlineData("banana", "b ax n ae n ax")]
    [InlineData("turtle", "t er t ax l")]
    [InlineData("chair", "ch ehr")]
    [InlineData("carrot", "k ae r ax t")]
    [InlineData("streets", "s tr iy ts")]
    [InlineData("music", "m yuw z ih k")]
    [InlineData("Tobbie's", "t oh b iy z")]
    [InlineData("glape", "g l ey p")]
    [InlineData("3rd", "th er d")]
    [InlineData("café", "k ax f ey")]
    public void AWordIsGivenInTheCodesOfThePhonemeChart(string word, string codes)
    {
        // The recording is empty, so the codes must come from the text alone. A code can stand for
        // more than one sound, as "ts" does in "streets" and "yuw" in "music".
        Assert.Equal(codes, Result(Word, word, []).List("details")[0].List("phone").Joined("char"));
    }

    /// <summary>
    /// Hyphens and colons split a word, so "7:05" gives "7 05", while "1,000" and "3.5" stay whole.
    /// An apostrophe survives inside a word but not at the end of "kids'", and the Chinese word is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("\"Hello, Ben!\" Don't go...", "Hello Ben Don't go")]
    [InlineData("It’s a T-shirt\nfor 1,000 kids' dads at 7:05.", "It’s a T shirt for 1,000 kids dads at 7 05")]
    [InlineData("苹果 is 3.5 km, A4, 99999999999 BBQX hh", "is 3.5 km A4 99999999999 BBQX hh")]
    public void ASentenceListsItsWordsInOrderWithoutPunctuation(string text, string words)
    {
        // The speech has little to do with the text: words are listed whether or not they were
        // said.
        Assert.Equal(words, Result(Sentence, text, Say("hello")).List("details").Joined("char"));
    }

    [Fact]
    public void AParagraphIsGradedSentenceBySentence()
    {
        // Four sentences on three lines: the full stop in "Mr." must not end one, while the one
        // after "mat" must, with no line break to help.
        const string Text = "Mr. Brown has a fat cat.\nThe cat sits on a mat. It likes fresh fish!\nThey play in the garden.\n";
        var whole = Result(Paragraph, Text, Say(Text));
        var partial = Result(Paragraph, Text, Say("Mr. Brown has a fat cat. It likes fresh fish!"));

        Assert.All(["overall", "accuracy", "integrity"], mark => Assert.InRange(whole.Number(mark), 80, 100));
        Assert.InRange(whole["fluency"]!.Number("overall"), 80, 100);
        Assert.Equal("The cat sits on a mat.", (string?)whole.List("details")[1]["text"]);
        Assert.Equal("Mr Brown has a fat cat", whole.List("details")[0].List("words").Joined("text"));
        // Two of the four sentences are said, so the overall mark should fall to around half.
        Assert.InRange(partial.Number("overall"), 30, 55);
        // A sentence counts as said when its words average above 60; the first and third were
        // spoken.
        Assert.Equal([true, false, true, false],
            partial.List("details").Select(sentence => sentence.List("words").Average(word => word.Number("score")) > 60));
    }

    [Theory]
    [InlineData("It is a red ball.", "It is a red ball.")]
    [InlineData("It is a blue kite.", "It is a blue kite.")]
    [InlineData("Good morning, teacher.", "")]
    public void AChoiceNamesTheCandidateThatWasSaid(string said, string expected)
    {
        // Candidates are divided by bars, and the double bar adds an empty one that must do no
        // harm.
        var result = Result(Choice, "Yes.|It is a blue kite.||It is a red ball.", Say(said));

        Assert.Equal(expected, (string?)result["rec"]);
        // Confidence has to reach 20 exactly when a candidate is named; for the unrelated greeting
        // it must stay below.
        Assert.Equal(expected != "", result.Number("conf") >= 20);
    }

    /// <summary>
    /// The cases run from text that is not JSON, through missing or mistyped fields and half a
    /// surrogate pair, to a text without a readable word and an unknown core type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"request":7}""")]
    [InlineData("""{"request":{"refText":"a"}}""")]
    [InlineData("""{"request":{"coreType":"en.word.score","refText":5}}""")]
    [InlineData("""{"request":{"coreType":"en.word.score","refText":"a\ud800"}}""")]
    [InlineData("""{"request":{"coreType":"en.word.score","refText":"?! 苹果"}}""")]
    [InlineData("""{"request":{"coreType":"en.song.score","refText":"a"}}""")]
    public void ABadRequestGetsAnErrorReply(string request)
    {
        // Evaluate must answer bad input with a reply; an exception would fail the test here.
        var reply = JsonNode.Parse(Shared.Evaluate(request, []))!;

        Assert.True(reply.Number("errId") > 0);
        Assert.NotEmpty((string)reply["error"]!);
    }

    [Fact]
    public void AMissingOrDamagedModelIsExplained()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Builds a new evaluator at each call, so the second call sees the file written in
        // between.
        string Reason() => Assert.Throws<EvaluatorUnavailableException>(() => new Evaluator(folder.FullName)).Message;
        try
        {
            Assert.Contains("pocketsphinx-en-us", Reason());
            var definition = File.ReadAllBytes(Path.Combine(Evaluator.DefaultModelFolder, "en-us", "mdef"));
            // Only the first 5000 bytes of the real definition are written, so the file is found
            // but ends too early.
            File.WriteAllBytes(Path.Combine(folder.CreateSubdirectory("en-us").FullName, "mdef"), definition[..5000]);
            Assert.Contains("cannot be read", Reason());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
