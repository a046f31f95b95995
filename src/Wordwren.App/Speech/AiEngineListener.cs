/*
 * Sends successes and errors down one path: the run flag is cleared and the result logged, then
 * the text alone goes on to GlobalRecordMark.
 */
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

    private static void HandOver(EvalResult result)
    {
        PrintResult(result);
        GlobalRecordMark.Get.CallBack(result.Text);
    }

    private static void PrintResult(EvalResult result)
    {
        // Cleared before CallBack runs, so code reached from there already finds IsRun false,
        // after an error as well.
        Aiengine1.IsRun = false;
        Log.Info("On Result");
        Log.Info("tokenID: " + result.TokenId);
        Log.Info("result: " + result.Text);
        Log.Info("path: " + result.RecordPath);
    }
}
