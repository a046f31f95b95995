namespace Wordwren.App.Speech.SecondEngine;

/// <summary>Receives the library's messages, on any thread.</summary>
internal delegate int AltEvalCallback(object userData, string recordId, int messageType, byte[] message, int size);

/// <summary>The entry points of the second engine's library. A result of 0 is success.</summary>
internal interface IAltEvalLibrary
{
    /// <summary>The handle of a new engine, or 0.</summary>
    nint alteval_new(string configuration);

    int alteval_delete(nint engine);

    /// <param name="recordId">Is filled with the id of the evaluation.</param>
    int alteval_start(nint engine, string request, byte[] recordId, AltEvalCallback callback, object userData);

    int alteval_feed(nint engine, byte[] audio, int size);

    int alteval_stop(nint engine);

    int alteval_cancel(nint engine);

    int alteval_opt(nint engine, int option, byte[] buffer, int size);
}
