/*
 * Translates a request of the second engine into one for our evaluator and reshapes the reply.
 * Evaluate turns the audio into samples first; then Reply, on a worker thread, rewrites the
 * question, has it scored and renames the sounds in the result to the other engine's codes. The
 * one evaluator lives until Dispose.
 */
using System.Text.Json.Nodes;

namespace Wordwren.App.Speech.SecondEngine;

/// <summary>Has our own evaluator answer a request of the second engine, in that engine's reply format.</summary>
internal sealed class LocalAltEval(string configuration = "{}") : IDisposable
{
    private readonly ISpeechEvaluator evaluator = Services.Current.CreateEvaluator(configuration);

    /// <summary>Scores a WAV file's bytes, or bare 16-bit samples, and answers on a worker thread.</summary>
    public void Evaluate(string request, byte[] audio, Action<string> answer)
    {
        // A RIFF header marks a WAV file, which is decoded and resampled; if decoding fails, there
        // are no samples. Other bytes are taken as samples already at the right rate, and an odd
        // last byte is dropped.
        var samples = audio.AsSpan().StartsWith("RIFF"u8)
            ? AudioClip.Decode("fed", audio)?.Resampled(EvalRequest.SampleRate) ?? []
            : [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(audio.AsSpan())];
        Background.Run(() => answer(Reply(request, samples)));
    }

    public void Dispose() => evaluator.Dispose();

    private static void RenameSounds(JsonNode result)
    {
        // A result without details, or a word without phones, counts as empty.
        foreach (var phone in (result["details"]?.AsArray() ?? []).SelectMany(word => word!["phone"]?.AsArray() ?? []))
        {
            phone!["char"] = AltEvalFormat.TheirCode((string)phone["char"]!);
        }
    }

    private string Reply(string request, short[] samples)
    {
        var asked = Json.Parse(request)["request"];
        var isChoice = asked["coreType"].Text == AltEvalFormat.Limited;
        List<string> candidates = [.. asked["lm"].Items.Select(candidate => candidate["text"].Text)];
        var text = isChoice ? string.Join('|', candidates) : asked["refText"].Text;
        var ours = new JsonObject { ["coreType"] = isChoice ? EvalRequest.Limited : asked["coreType"].Text, ["refText"] = text };
        var reply = JsonNode.Parse(evaluator.Evaluate(Json.Write(new JsonObject { ["request"] = ours }), samples))!;
        (reply["params"], reply["refText"]) = (JsonNode.Parse(request), text);
        if (reply["result"] is { } result)
        {
            RenameSounds(result);
            if (isChoice)
            {
                // The index counts from 1, with 0 for no match: among cat and dog, a recognised
                // "dog" gives 1 + 1 = 2 and an unknown word -1 + 1 = 0.
                result["index"] = candidates.IndexOf((string?)result["rec"] ?? "") + 1;
            }
        }

        return Json.Write(reply);
    }
}
