using System.Text.Json.Nodes;
using static Wordwren.App.Speech.AiEngine;

namespace Wordwren.App.Speech.SecondEngine;

/// <summary>The second engine's requests, and its names for sounds.</summary>
internal static class AltEvalFormat
{
    public const string Limited = "en.pcha.score";

    private static readonly (string Theirs, string Ours)[] Codes = [("ur", "ua"), ("oo", "oh"), ("ir", "ia"), ("ar", "ea")];

    /// <summary>
    /// When no pair matches, Array.Find gives a default tuple whose strings are null, so the code
    /// passes through: "ur" gives "ua", but "b" stays "b".
    /// </summary>
    public static string OurCode(string code) => Array.Find(Codes, pair => pair.Theirs == code).Ours ?? code;

    public static string TheirCode(string code) => Array.Find(Codes, pair => pair.Ours == code).Theirs ?? code;

    /// <summary>Empty for a kind that the engine cannot score.</summary>
    public static string CoreTypeOf(RecordType type) => type switch
    {
        RecordType.WORD => EvalRequest.Word,
        RecordType.SENTENCE => EvalRequest.Sentence,
        RecordType.LIMITED => Limited,
        RecordType.PARAGRAPH => EvalRequest.Paragraph,
        _ => "",
    };

    public static string Request(string coreType, string text, string userId, string warrantId)
    {
        var request = new JsonObject { ["coreType"] = coreType, ["rank"] = Constants.scoreMax, ["precision"] = 1 };
        if (coreType == Limited)
        {
            // "cat|dog" becomes two entries, one with the text "cat" and one with "dog", so a
            // candidate cannot itself contain a bar.
            request["lm"] = new JsonArray([.. text.Split('|').Select(candidate => new JsonObject { ["text"] = candidate })]);
        }
        else
        {
            request["refText"] = text;
        }

        var whole = new JsonObject
        {
            ["coreProvideType"] = "cloud",
            ["app"] = new JsonObject { ["userId"] = userId, ["warrantId"] = warrantId },
            ["audio"] = new JsonObject
            {
                ["audioType"] = "wav",
                ["sampleRate"] = EvalRequest.SampleRate,
                ["channel"] = 1,
                ["sampleBytes"] = 2,
            },
            ["request"] = request,
        };
        // These two switches sit at the top level, beside the request and not inside it.
        if (coreType == EvalRequest.Sentence)
        {
            (whole["outputPhones"], whole["phdet"]) = (1, 1);
        }

        return Json.Write(whole);
    }
}
