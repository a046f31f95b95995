using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Wordwren.App.Hosting;
using Wordwren.Desktop;

namespace Wordwren.Testing;

/// <summary>What the game asked the evaluator.</summary>
public sealed record Evaluation(string CoreType, string Text, float Seconds, string RequestJson);

/// <summary>Answers in the real evaluator's own words and phonemes, with the scores that a test has asked for.</summary>
internal sealed class ScriptedEvaluator(bool isReal) : ISpeechEvaluator
{
    public const float DefaultGrade = 95;

    private const float SampleRate = 16000;

    private static readonly Lazy<LocalEvaluator> Real = new(() => new LocalEvaluator());
    private static readonly string[] ScoreKeys = ["overall", "pron", "accuracy", "integrity", "score", "conf"];

    // The game makes its evaluator in the background as a scene starts, so the real one loads its model then, not at
    // the first stop.
    private readonly LocalEvaluator? real = isReal ? Real.Value : null;

    public ConcurrentQueue<Evaluation> Asked { get; } = [];

    /// <summary>Each rewrites one reply, in turn.</summary>
    public ConcurrentQueue<Action<JsonObject>> Script { get; } = [];

    /// <summary>Sets every score in a reply.</summary>
    public static void Grade(JsonNode? node, float grade)
    {
        if (node is JsonArray items)
        {
            items.ToList().ForEach(item => Grade(item, grade));
        }
        else if (node is JsonObject fields)
        {
            fields.ToList().ForEach(field => Grade(field.Value, grade));
            ScoreKeys.Where(fields.ContainsKey).ToList().ForEach(key => fields[key] = grade);
        }
    }

    public string Evaluate(string requestJson, ReadOnlySpan<short> samples)
    {
        var request = Json.Parse(requestJson)["request"];
        Asked.Enqueue(new(request["coreType"].Text, request["refText"].Text, samples.Length / SampleRate, requestJson));
        if (real is not null)
        {
            return real.Evaluate(requestJson, samples);
        }

        var reply = JsonNode.Parse(Real.Value.Evaluate(requestJson, []))!.AsObject();
        Grade(reply, DefaultGrade);
        if (Script.TryDequeue(out var rewrite))
        {
            rewrite(reply);
        }

        return reply.ToJsonString();
    }

    public void Dispose()
    {
    }
}
