namespace Wordwren.App.Hosting;

/// <summary>What a deployment decides: where the services are and the keys that the game shares with them.</summary>
public sealed record AppSettings
{
    public string AppVersion { get; init; } = "1.0.0";

    public EndpointSettings Endpoints { get; init; } = new();

    public KeySettings Keys { get; init; } = new();

    public OnlineTestSettings OnlineTest { get; init; } = new();

    /// <summary>The absolute path of the program that updates the page shell; without one, none is started.</summary>
    public string UpdaterPath { get; init; } = "";

    /// <summary>The password of the sample pupil "demo".</summary>
    public string DemoPassword { get; init; } = "demo1234";
}

/// <summary>The base address of each server role, without a trailing slash.</summary>
public sealed record EndpointSettings
{
    public string Account { get; init; } = "";

    public string Learning { get; init; } = "";

    public string Partner { get; init; } = "";

    public string Storage { get; init; } = "";

    /// <summary>The class rooms of online play.</summary>
    public string Rooms { get; init; } = "";

    /// <summary>The practice-record server.</summary>
    public string Practice { get; init; } = "";

    /// <summary>The translation service: unlike the others, the endpoint's whole address.</summary>
    public string Translation { get; init; } = "";

    /// <summary>The WebSocket address that the speech engine is configured with; our own evaluator needs none.</summary>
    public string EvalCloud { get; init; } = "";

    /// <summary>The second speech service, which no server of ours stands in for.</summary>
    public string AltEval { get; init; } = "";

    /// <summary>The secure WebSocket address that the second speech service's engine is configured with.</summary>
    public string AltEvalCloud { get; init; } = "";

    /// <summary>These settings, with one server standing in for every role that has no address of its own.</summary>
    public EndpointSettings OrElse(string server) => new()
    {
        Account = Either(Account, server),
        Learning = Either(Learning, server),
        Partner = Either(Partner, server),
        Storage = Either(Storage, server),
        Rooms = Either(Rooms, server),
        Practice = Either(Practice, server),
        Translation = Either(Translation, server.TrimEnd('/') + "/api/trans/vip/translate"),
        EvalCloud = EvalCloud,
        AltEval = AltEval.TrimEnd('/'),
        AltEvalCloud = AltEvalCloud,
    };

    private static string Either(string own, string server) => (own.Length > 0 ? own : server).TrimEnd('/');
}

/// <summary>The settings of the scene "OnlineTest".</summary>
public sealed record OnlineTestSettings
{
    /// <summary>By default the account API's own login.</summary>
    public string LoginUrl { get; init; } = "";

    /// <summary>By default the scripted teacher's.</summary>
    public string ClassRoom { get; init; } = "script-teacher_一班_王老师";
}

/// <summary>Secrets. A class rather than a record, so that printing the settings never prints them.</summary>
public sealed class KeySettings
{
    /// <summary>Signs the requests of the account API.</summary>
    public string Signing { get; init; } = "";

    /// <summary>Signs the classroom sign-in calls of the learning API.</summary>
    public string SignIn { get; init; } = "";

    /// <summary>Signs the requests of the partner-school API.</summary>
    public string Partner { get; init; } = "";

    /// <summary>The application id that the translation service has issued.</summary>
    public string TranslationApp { get; init; } = "";

    /// <summary>Signs the requests of the translation service.</summary>
    public string Translation { get; init; } = "";

    /// <summary>The application key of the speech engine: 16 digits.</summary>
    public string EvalApp { get; init; } = "";

    /// <summary>The secret key of the speech engine: 32 hexadecimal digits.</summary>
    public string EvalSecret { get; init; } = "";

    /// <summary>The application key of the second speech service.</summary>
    public string AltEvalApp { get; init; } = "";

    /// <summary>Signs the requests of the second speech service.</summary>
    public string AltEvalSecret { get; init; } = "";
}
