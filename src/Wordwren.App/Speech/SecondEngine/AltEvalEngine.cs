/*
 * Drives one engine of the second library through the handle that the constructor obtains. Run
 * builds the request with AltEvalFormat and starts an evaluation, Feed passes audio to it and Stop
 * ends the input, so they are called in that order. The reply does not come back through these
 * calls: the library hands it to the static callback, which posts it on for the scene's
 * controller. DeleteEngine gives up the handle and comes last.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Wordwren.App.Speech.SecondEngine;

/// <summary>The wrapper over the second engine's library. Dormant: nothing makes one.</summary>
internal sealed class AltEvalEngine
{
    public const int ALTEVAL_MESSAGE_TYPE_JSON = 1;
    public const int ALTEVAL_OPT_GET_VERSION = 1;

    private const int BufferSize = 64;
    private const int NoEngine = -1;
    private const string Marker = "wordwren";

    private readonly IAltEvalLibrary library;
    private nint m_engine;

    public AltEvalEngine(IAltEvalLibrary library)
    {
        var settings = Services.Current.Settings;
        this.library = library;

        // The configuration carries the keys, so it is never logged.
        m_engine = library.alteval_new(Json.Write(new JsonObject
        {
            ["appKey"] = settings.Keys.AltEvalApp,
            ["secretKey"] = settings.Keys.AltEvalSecret,
            ["cloud"] = new JsonObject { ["enable"] = 1, ["server"] = settings.Endpoints.AltEvalCloud },
        }));
        Log.Info($"engine: {m_engine}");
    }

    public static int callback(object userData, string recordId, int messageType, byte[] message, int size)
    {
        Log.Info("callback");
        if (messageType == ALTEVAL_MESSAGE_TYPE_JSON)
        {
            // Decodes size bytes and not the whole array, so a message in a longer buffer reads
            // correctly.
            var reply = Encoding.UTF8.GetString(message, 0, size);
            Log.Info(reply);
            // The library may call on any thread, so the reply is posted. The controller is looked
            // up when the posted work runs, and with none the reply is dropped.
            Runtime.Post(() => CoreEngine.Get?.startEngineCallback(reply));
        }

        return 0;
    }

    /// <summary>The library gives no serial.</summary>
    public static string getSerialNumber()
    {
        Log.Info("device id: ");
        return "";
    }

    /// <exception cref="NotSupportedException">The engine cannot score a single sound.</exception>
    public void Run(string text, AiEngine.RecordType type, string warrantId)
    {
        // An unsupported kind comes back as an empty core type and is refused before the library
        // is called.
        var coreType = AltEvalFormat.CoreTypeOf(type);
        if (coreType == "")
        {
            throw new NotSupportedException("Unsupported RecordType");
        }

        var userId = $"{Data.Account}_{Data.loginData.data.username}";
        library.alteval_opt(0, ALTEVAL_OPT_GET_VERSION, new byte[BufferSize], BufferSize);
        var request = AltEvalFormat.Request(coreType, text, userId, warrantId);
        var code = library.alteval_start(m_engine, request, new byte[BufferSize], callback, Marker);

        // The warrant is a credential, so the log gets the request without it.
        Log.Info($"start: {code} {AltEvalFormat.Request(coreType, text, userId, "")}");
    }

    public void Feed(byte[] audio) => Log.Info($"feed: {library.alteval_feed(m_engine, audio, audio.Length)}");

    public void Stop() => library.alteval_stop(m_engine);

    public void DeleteEngine()
    {
        // A handle of 0 means no engine: the library is not called and -1 is logged. Clearing the
        // handle afterwards sends a second delete down that path.
        Log.Info($"delete: {(m_engine == 0 ? NoEngine : library.alteval_delete(m_engine))}");
        m_engine = 0;
    }
}
