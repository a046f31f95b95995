using Wordwren.App.Hosting;
using Wordwren.Server;

namespace Wordwren.Testing;

/// <summary>The ways in which a test's world can differ from the usual one.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; } = 1;

    public Func<ServerOptions, ServerOptions> Server { get; init; } = options => options;

    public Func<Services, Services> Services { get; init; } = services => services;
}
