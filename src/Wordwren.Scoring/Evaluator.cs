using System.Text.Json;
using System.Text.Json.Nodes;
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Grading;
using Wordwren.Scoring.Sound;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring;

/// <summary>Scores pronunciation on this machine. Calls may come from any thread; docs/scoring.md lists the replies.</summary>
public sealed class Evaluator : IDisposable
{
    /// <summary>Where the package pocketsphinx-en-us puts the model.</summary>
    public const string DefaultModelFolder = "/usr/share/pocketsphinx/model/en-us";

    // A little more than the longest paragraph that the game records; they bound the time and memory of a call.
    private const int LongestText = 8000;
    private const int MostSamples = 200 * PowerSpectrum.SampleRate;

    private Results? results;

    /// <summary>Loads the model, which takes some tenths of a second: do it off the main thread.</summary>
    /// <exception cref="EvaluatorUnavailableException">The model is missing or damaged.</exception>
    public Evaluator(string modelFolder = DefaultModelFolder)
    {
        try
        {
            results = new(new Listener(modelFolder), Grader.Load());
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new EvaluatorUnavailableException(
                $"The speech model is missing from {modelFolder}. Install the package pocketsphinx-en-us.", error);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException
            or IndexOutOfRangeException or ArgumentException)
        {
            throw new EvaluatorUnavailableException($"The speech model in {modelFolder} cannot be read: {error.Message}", error);
        }

        WarmUp();
    }

    /// <summary>
    /// Answers a request such as <c>{"request":{"coreType":"en.word.score","refText":"apple"}}</c>. A bad request gets
    /// a reply with "errId" and "error"; sound in which nobody speaks gets a grade of 0.
    /// </summary>
    public string Evaluate(string requestJson, ReadOnlySpan<short> pcm16kMono)
    {
        if (results is not { } loaded)
        {
            return Error(ErrorId.Closed, "The evaluator has been closed.");
        }

        if (Read(requestJson) is not var (coreType, text))
        {
            return Error(ErrorId.BadRequest, "The request needs a coreType and a refText.");
        }

        if (text.Length > LongestText || !Script.HasWords(text))
        {
            return Error(ErrorId.BadText, "The text is too long, or has no English words.");
        }

        var pcm = pcm16kMono[..Math.Min(pcm16kMono.Length, MostSamples)];
        var result = coreType switch
        {
            "en.word.score" => loaded.Word(text, pcm),
            "en.sent.score" => loaded.Sentence(text, pcm),
            "en.sent.rec" => loaded.Choice(text, pcm),
            "en.pred.score" => loaded.Paragraph(text, pcm),
            _ => null,
        };
        if (result is null)
        {
            return Error(ErrorId.UnknownCoreType, $"The coreType {coreType} is not known.");
        }

        return new JsonObject
        {
            ["params"] = new JsonObject { ["request"] = new JsonObject { ["coreType"] = coreType, ["refText"] = text } },
            ["refText"] = text,
            ["result"] = result,
        }.ToJsonString();
    }

    /// <summary>Lets go of the model. A call that is under way still finishes.</summary>
    public void Dispose() => results = null;

    /// <summary>Grades a swelling buzz, so that the pupil's first word does not wait for the code to be compiled.</summary>
    private void WarmUp()
    {
        const int Period = 80;
        short[] buzz = [.. Enumerable.Range(0, PowerSpectrum.SampleRate / 5).Select(i => (short)(i % Period * i / Period))];
        Evaluate("""{"request":{"coreType":"en.word.score","refText":"ah"}}""", buzz);
    }

    private static (string CoreType, string Text)? Read(string requestJson)
    {
        try
        {
            var request = JsonNode.Parse(requestJson)?["request"];
            return (string?)request?["coreType"] is { } coreType && (string?)request["refText"] is { } text
                ? (coreType, text)
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static string Error(ErrorId id, string reason) =>
        new JsonObject { ["errId"] = (int)id, ["error"] = reason }.ToJsonString();

    private enum ErrorId { BadRequest = 1, UnknownCoreType, BadText, Closed }
}
