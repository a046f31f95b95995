namespace Wordwren.App.Hosting;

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
