namespace Wordwren.App.Speech.SecondEngine;

/// <summary>Stands in for a phone's host activity.</summary>
/// <param name="onResult">Is given each reply on the main thread.</param>
internal sealed class LocalAltEvalActivity(Action<string> onResult) : IAltEvalActivity
{
    private LocalAltEval? scorer;
    private string request = "{}";

    public void initEngine() => scorer ??= new LocalAltEval();

    public void SetQue(string coreType, string text, string userId) =>
        request = AltEvalFormat.Request(coreType, text, userId, "");

    public void Start(string path) =>
        scorer?.Evaluate(request, SafeFile.ReadBytes(path) ?? [], reply => Runtime.Post(() => onResult(reply)));

    public void Delete()
    {
        scorer?.Dispose();
        scorer = null;
    }
}
