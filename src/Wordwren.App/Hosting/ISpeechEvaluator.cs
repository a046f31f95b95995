namespace Wordwren.App.Hosting;

/// <summary>Scores pronunciation; docs/scoring.md lists the requests and replies.</summary>
public interface ISpeechEvaluator : IDisposable
{
    /// <summary>Answers a request about 16 kHz mono sound. It is called on a worker thread.</summary>
    string Evaluate(string requestJson, ReadOnlySpan<short> samples);
}
