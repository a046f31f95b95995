using System.Text.Json.Nodes;
using Wordwren.App.Speech;

namespace Wordwren.Testing;

/// <summary>The rig's voice. Replies are scripted in the order of the calls; one that nobody scripted is graded 95.</summary>
public sealed partial class Rig
{
    private const float LongestRecording = 200;

    /// <summary>The requests that have reached the evaluator, in order.</summary>
    public IReadOnlyList<Evaluation> Evaluated
    {
        get
        {
            Background.WaitUntilIdle();
            return [.. Evaluator.Asked];
        }
    }

    private ScriptedEvaluator Evaluator => LazyInitializer.EnsureInitialized(ref field, () => new(options.RealEvaluator));

    /// <summary>Taps the record button, speaks to the end, and returns in the frame in which the scene has the grade.</summary>
    public void Say(float grade = ScriptedEvaluator.DefaultGrade, string button = "Record")
    {
        NextGrade(grade);
        Tap(button);
        FinishRecording();
    }

    /// <summary>Waits for a recording, lets it run out, and returns in the frame in which the scene has the reply.</summary>
    public void FinishRecording()
    {
        WaitUntil(() => SpeechEval.IsBusy, what: "a recording to start");
        WaitUntil(() => !Microphone.IsRecording, LongestRecording, "the recording to end");
        if (CoreEngine.Get is not { isResult: true })
        {
            Step();
        }

        WaitUntil(() => CoreEngine.Get is not { isResult: true }, what: "the scene to take the reply");
    }

    /// <param name="partScores">The scores of the first phonemes of a word, or the first words of a longer text.</param>
    public void NextGrade(float grade, params int[] partScores) => NextReply(reply =>
    {
        ScriptedEvaluator.Grade(reply, grade);
        var details = reply["result"]?["details"]?.AsArray() ?? [];
        var parts = details.SelectMany(detail => (detail!["phone"] ?? detail["words"])?.AsArray().ToArray() ?? [detail]);
        foreach (var (part, score) in parts.Zip(partScores))
        {
            part!["score"] = score;
        }
    });

    public void NextEvaluationFails() => NextReply(reply =>
    {
        reply.Clear();
        reply["errId"] = 99;
        reply["error"] = "scripted failure";
    });

    /// <summary>Rewrites the next reply, which comes with every score at 95.</summary>
    public void NextReply(Action<JsonObject> rewrite) => Evaluator.Script.Enqueue(rewrite);
}
