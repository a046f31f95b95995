namespace Wordwren.App.Speech;

/// <summary>The outcome of one evaluation.</summary>
internal sealed record EvalResult(int TokenId, string Text, string RecordPath);

/// <summary>Hands every reply of the engine to <see cref="GlobalRecordMark"/>.</summary>
internal sealed class AiEngineListener
{
    public void OnError(EvalResult result) => HandOver(result);

    public void OnEvalResult(EvalResult result)
    {
        Log.Info($"[OnEvalResult] {Clock.Now:HH:mm:ss.fff}");
        HandOver(result);
    }

    // An engine's other messages carry no grade.
    public void OnBinResult(EvalResult result) => PrintResult(result);

    public void OnVad(EvalResult result) => PrintResult(result);

    public void OnSoundIntensity(EvalResult result) => PrintResult(result);

    public void OnOther(EvalResult result) => PrintResult(result);

    private static void HandOver(EvalResult result)
    {
        PrintResult(result);
        GlobalRecordMark.Get.CallBack(result.Text);
    }

    private static void PrintResult(EvalResult result)
    {
        Aiengine1.IsRun = false;
        try
        {
            Log.Info("On Result");
            Log.Info("tokenID: " + result.TokenId);
            Log.Info("result: " + result.Text);
            Log.Info("path: " + result.RecordPath);
        }
        catch (Exception failure)
        {
            // A log's listener that fails must not keep the reply from the scene.
            Log.Error($"PrintResult caught an exception: {failure.Message}\n{failure.StackTrace}");
        }
    }
}
