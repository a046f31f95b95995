using Wordwren.App.Hosting;
using Wordwren.Server;

namespace Wordwren.Testing;

/// <summary>The ways in which a test's world can differ from the usual one.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A folder that the game and its server share, as on the desktop, and that outlives the rig.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the microphone hears is really scored, in place of scripted grades.</summary>
    public bool RealEvaluator { get; init; }

    /// <summary>A device to record from in place of the rig's own.</summary>
    public IMicrophone? Microphone { get; init; }

    public Func<ServerOptions, ServerOptions> Server { get; init; } = options => options;

    public Func<Services, Services> Services { get; init; } = services => services;
}
