/*
 * Keeps one scorer and at most one started evaluation behind the library's handle-based calls. A
 * start stores the request, feeds collect bytes, and only the stop has them scored, after which
 * the callback gets the reply on a worker thread. With guards the calls that need an engine: a
 * wrong handle, a missing scorer or a call out of order gives Failure and does no work.
 */
using System.Text;

namespace Wordwren.App.Speech.SecondEngine;

/// <summary>Stands in for the second engine's library, with one engine at a time and no network.</summary>
internal sealed class LocalAltEvalLibrary : IAltEvalLibrary
{
    private const int Success = 0, Failure = -1;
    private const nint Handle = 1;

    private readonly List<byte> fed = [];
    private LocalAltEval? scorer;
    private (string Request, Action<string> Answer)? started;
    private int evaluations;

    public nint alteval_new(string configuration)
    {
        // A second call keeps the existing scorer, ignores the new configuration and returns the
        // same handle.
        scorer ??= new LocalAltEval(configuration);
        return Handle;
    }

    public int alteval_delete(nint engine) => With(engine, isReady: true, () =>
    {
        scorer!.Dispose();
        (scorer, started) = (null, null);
    });

    public int alteval_start(nint engine, string request, byte[] recordId, AltEvalCallback callback, object userData) =>
        With(engine, started is null && Json.Parse(request).IsObject, () =>
        {
            var id = $"{++evaluations}";
            Encoding.UTF8.GetBytes(id, recordId);
            fed.Clear();
            started = (request, Answer);

            void Answer(string reply)
            {
                var message = Encoding.UTF8.GetBytes(reply);
                callback(userData, id, AltEvalEngine.ALTEVAL_MESSAGE_TYPE_JSON, message, message.Length);
            }
        });

    public int alteval_feed(nint engine, byte[] audio, int size) =>
        With(engine, started is not null, () => fed.AddRange(audio.AsSpan(0, size)));

    public int alteval_stop(nint engine) => With(engine, started is not null, () =>
    {
        // The bytes are copied, because clearing the started evaluation lets a new start empty the
        // list while a worker is still scoring.
        scorer!.Evaluate(started!.Value.Request, [.. fed], started.Value.Answer);
        started = null;
    });

    /// <summary>
    /// Drops an evaluation that has not been stopped yet; one that has still answers.
    /// </summary>
    public int alteval_cancel(nint engine) => With(engine, isReady: true, () => started = null);

    /// <summary>
    /// Checks no handle, so the version can be asked for without an engine. A buffer too small for
    /// it gives Failure.
    /// </summary>
    public int alteval_opt(nint engine, int option, byte[] buffer, int size) =>
        option == AltEvalEngine.ALTEVAL_OPT_GET_VERSION
        && Encoding.UTF8.TryGetBytes(Services.Current.Settings.AppVersion, buffer.AsSpan(0, size), out _) ? Success : Failure;

    private int With(nint engine, bool isReady, Action work)
    {
        if (engine != Handle || scorer is null || !isReady)
        {
            return Failure;
        }

        work();
        return Success;
    }
}
