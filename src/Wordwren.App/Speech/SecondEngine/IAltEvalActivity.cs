namespace Wordwren.App.Speech.SecondEngine;

/// <summary>The second engine inside a phone's host activity. It answers through <see cref="AndroidAltEval.OnResult"/>.</summary>
internal interface IAltEvalActivity
{
    void initEngine();

    void SetQue(string coreType, string text, string userId);

    /// <summary>Scores a WAV file against the last question.</summary>
    void Start(string path);

    void Delete();
}
