/*
 * Scores silent samples with the evaluator and reads the profiling log that its configuration
 * names, first as a writable file and then with its path blocked.
 */
namespace Wordwren.Desktop.Tests;

public sealed class LocalEvaluatorTests : IDisposable
{
    private const string Request = """{"request":{"coreType":"en.word.score","refText":"cat"}}""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-evaluator-");

    [Fact]
    public void EachEvaluationIsTimedInTheProfilingLogAndALostLogCostsNoGrade()
    {
        var log = Path.Join(folder.FullName, "log.txt");
        using var evaluator = new LocalEvaluator($$$"""{"prof":{"enable":1,"output":"{{{log}}}"}}""");

        // The log line below expects 500 ms for these 8000 samples, which makes 16,000 samples a
        // second.
        evaluator.Evaluate(Request, new short[8000]);
        Assert.StartsWith("en.word.score: 500 ms of sound scored in ", File.ReadLines(log).Last());

        File.Delete(log);
        // A folder in the log's place makes writing to that path fail, yet the reply must still
        // carry its scores.
        Directory.CreateDirectory(log);
        Assert.Contains("pron", evaluator.Evaluate(Request, new short[8000]));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
