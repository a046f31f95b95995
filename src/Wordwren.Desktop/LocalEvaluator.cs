using Wordwren.Scoring;

namespace Wordwren.Desktop;

/// <summary>Gives the game the evaluator that runs on this machine, so that no recording ever leaves it.</summary>
internal sealed class LocalEvaluator(string? modelFolder = null) : ISpeechEvaluator
{
    private readonly Evaluator evaluator = new(modelFolder ?? Evaluator.DefaultModelFolder);

    public string Evaluate(string requestJson, ReadOnlySpan<short> samples) => evaluator.Evaluate(requestJson, samples);

    public void Dispose() => evaluator.Dispose();
}
