using System.Diagnostics;
using Wordwren.Engine.Storage;
using Wordwren.Scoring;

namespace Wordwren.Desktop;

/// <summary>Gives the game the evaluator that runs on this machine, so that no recording ever leaves it.</summary>
internal sealed class LocalEvaluator : ISpeechEvaluator
{
    private const double SamplesPerMs = 16;

    private readonly Evaluator evaluator;
    private readonly string? profilePath;

    /// <summary>Of the configuration only the profiling log counts: there is no licence to check, no server to call.</summary>
    public LocalEvaluator(string configuration = "{}", string? modelFolder = null)
    {
        var profile = Json.Parse(configuration)["prof"];
        var started = Stopwatch.GetTimestamp();
        evaluator = new(modelFolder ?? Evaluator.DefaultModelFolder);

        // Each start begins the log afresh, so it stays small.
        if (profile["enable"].Int == 1 && SafeFile.TryWrite(profile["output"].Text, ProfileLine("model loaded", started)))
        {
            profilePath = profile["output"].Text;
        }
    }

    public string Evaluate(string requestJson, ReadOnlySpan<short> samples)
    {
        var started = Stopwatch.GetTimestamp();
        var reply = evaluator.Evaluate(requestJson, samples);
        var coreType = Json.Parse(requestJson)["request"]["coreType"].Text;
        AddToProfile(ProfileLine($"{coreType}: {samples.Length / SamplesPerMs:0} ms of sound scored", started));
        return reply;
    }

    public void Dispose() => evaluator.Dispose();

    private static string ProfileLine(string work, long started) =>
        $"{work} in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms\n";

    private void AddToProfile(string line)
    {
        if (profilePath is not null)
        {
            // A grade must not be lost over its timing.
            SafeFile.Try(() => File.AppendAllText(profilePath, line));
        }
    }
}
