/*
 * Puts questions to one evaluator, made once and shared by the tests, and reads its JSON answers.
 * Result builds the request, rejects error replies and returns the result node, from which Grade
 * works out a single mark. The extension methods read fields of that node, and a missing number or
 * list throws, which fails the test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wordwren.Scoring.Tests;

/// <summary>Asks one shared evaluator, and reads its replies as the game does.</summary>
internal static class Replies
{
    public const string Word = "en.word.score";
    public const string Sentence = "en.sent.score";
    public const string Choice = "en.sent.rec";
    public const string Paragraph = "en.pred.score";

    public static Evaluator Shared { get; } = new();

    public static string Request(string coreType, string refText) =>
        JsonSerializer.Serialize(new { request = new { coreType, refText } });

    public static JsonNode Result(string coreType, string text, short[] sound)
    {
        var reply = JsonNode.Parse(Shared.Evaluate(Request(coreType, text), sound))!.AsObject();
        // The whole reply is the failure message, so a failed test shows the evaluator's own
        // error.
        Assert.False(reply.ContainsKey("errId"), reply.ToJsonString());
        Assert.Equal(coreType, (string?)reply["params"]!["request"]!["coreType"]);
        return reply["result"]!;
    }

    /// <summary>The grade that the game gives for a word, or for a sentence.</summary>
    public static float Grade(string text, short[] sound)
    {
        // Only a space makes a text a sentence, so "fish" is sent as a word and "Oh no!" as a
        // sentence.
        if (!text.Contains(' '))
        {
            return Result(Word, text, sound).Number("pron");
        }

        var result = Result(Sentence, text, sound);
        // Accuracy 90, fluency 80 and integrity 100 give 36 + 24 + 30 = 90.
        return result.Number("accuracy") * 0.4f + result["fluency"]!.Number("overall") * 0.3f + result.Number("integrity") * 0.3f;
    }

    public static int Number(this JsonNode node, string key) => (int)node[key]!;

    public static JsonNode[] List(this JsonNode node, string key) => [.. node[key]!.AsArray().Select(item => item!)];

    public static string Joined(this JsonNode[] items, string key) => string.Join(' ', items.Select(item => (string?)item[key]));
}
