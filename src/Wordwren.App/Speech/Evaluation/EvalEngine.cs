using System.Text.Json.Nodes;

namespace Wordwren.App.Speech;

/// <summary>Takes one sound at a time, has it scored on a worker thread, and hands over the reply in a later frame.</summary>
internal sealed class EvalEngine(ISpeechEvaluator evaluator, AiEngineListener listener, string recordPath) : IDisposable
{
    /// <summary>The recorder runs this much over, so that a countdown of the same length ends first.</summary>
    private const int OverrunMs = 20;
    private const int CrashErrorId = -1;

    private string request = "";
    private int token;
    private Recording? recording;
    private List<short>? fed;
    private Task<string>? scoring;
    private long scoringSince;

    /// <summary>From a start until its reply has been handed over.</summary>
    public bool IsBusy => recording is not null || fed is not null || scoring is not null;

    /// <summary>How loud the microphone is now, from 0 to 1.</summary>
    public float Level => recording?.Level ?? 0;

    /// <summary>Records until it is stopped or the time is up; false when the microphone refuses.</summary>
    public bool Start(string requestJson, int durationMs)
    {
        (request, token) = (requestJson, token + 1);
        recording = Microphone.Start((durationMs + OverrunMs) / 1000f, EvalRequest.SampleRate);
        return recording is not null;
    }

    /// <summary>Starts an evaluation whose sound comes through <see cref="Feed"/>.</summary>
    public void StartFed(string requestJson) => (request, token, fed) = (requestJson, token + 1, []);

    public bool Feed(byte[] wav)
    {
        if (fed is null || AudioClip.Decode("fed", wav) is not { } clip)
        {
            return false;
        }

        fed.AddRange(clip.Resampled(EvalRequest.SampleRate));
        return true;
    }

    /// <summary>Ends the sound and starts scoring it; false when no sound was being taken.</summary>
    public bool Stop()
    {
        var clip = recording?.Stop();
        if ((clip?.Samples ?? fed?.ToArray()) is not { } samples)
        {
            return false;
        }

        (recording, fed) = (null, null);
        var asked = request;
        scoring = Background.Run(() => evaluator.Evaluate(asked, samples));
        scoringSince = Clock.FrameCount;
        if (clip is not null)
        {
            SafeFile.TryWrite(recordPath, clip.ToWav());
        }

        return true;
    }

    /// <summary>Drops whatever is under way; no reply follows.</summary>
    public void Cancel()
    {
        recording?.Stop();
        (recording, fed, scoring) = (null, null, null);
    }

    public void Update()
    {
        if (recording is { IsRecording: false })
        {
            Stop();
        }

        if (scoring is not { IsCompleted: true } done || Clock.FrameCount == scoringSince)
        {
            return;
        }

        scoring = null;
        var reply = done.Exception?.GetBaseException() is { } crash
            ? Json.Write(new JsonObject { ["errId"] = CrashErrorId, ["error"] = crash.Message })
            : done.Result;
        var result = new EvalResult(token, reply, recordPath);
        if (new EvalReply(reply).IsError)
        {
            listener.OnError(result);
        }
        else
        {
            listener.OnEvalResult(result);
        }
    }

    public void Dispose()
    {
        Cancel();
        evaluator.Dispose();
    }
}
