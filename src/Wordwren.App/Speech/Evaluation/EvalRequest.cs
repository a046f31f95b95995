/*
 * Builds the JSON text that tells the evaluator what to score and how the sound is encoded. For
 * maps the record type to a coreType, adds the reference text and wraps both with the audio
 * settings. The reply repeats this request, and its readers choose their branch by the coreType,
 * so the public constants serve both directions.
 */
using System.Text.Json.Nodes;

namespace Wordwren.App.Speech;

/// <summary>Writes the request that goes to the evaluator with each recording.</summary>
internal static class EvalRequest
{
    /// <summary>
    /// Microphone recordings are made at this rate and fed clips are resampled to it, so the rate
    /// declared in the request matches the samples.
    /// </summary>
    public const int SampleRate = 16000;

    public const string Word = "en.word.score";
    public const string Sentence = "en.sent.score";
    public const string Limited = "en.sent.rec";
    public const string Paragraph = "en.pred.score";

    private const string FedParagraph = "en.pred.exam";

    /// <param name="isFed">The sound is a finished clip, not the microphone.</param>
    public static string For(string text, AiEngine.RecordType type, bool isFed = false)
    {
        var coreType = type switch
        {
            AiEngine.RecordType.WORD => Word,
            AiEngine.RecordType.SENTENCE => Sentence,
            AiEngine.RecordType.LIMITED => Limited,
            AiEngine.RecordType.PARAGRAPH => isFed ? FedParagraph : Paragraph,
            _ => null,
        };

        var request = new JsonObject();
        if (coreType is not null)
        {
            request["coreType"] = coreType;
        }

        // A fed paragraph has become en.pred.exam by now and so goes out without these details.
        if (coreType == Paragraph)
        {
            var details = new JsonObject { ["word"] = 1, ["gop_adjust"] = 0, ["ext_cur_wrd"] = 0 };
            request["result"] = new JsonObject { ["details"] = details };
        }

        request["refText"] = text;
        return Json.Write(new JsonObject
        {
            ["coreProvideType"] = "cloud",
            ["app"] = new JsonObject { ["userId"] = Data.Account },
            ["audio"] = new JsonObject
            {
                ["audioType"] = "wav",
                ["channel"] = 1,
                ["sampleBytes"] = 2,
                ["sampleRate"] = SampleRate,
            },
            ["request"] = request,
        });
    }
}
