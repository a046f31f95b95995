namespace Wordwren.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public string? DataFolder { get; init; }

    public string? Server { get; init; }

    public string Shell { get; init; } = Game.PhoneShell;

    public string? Scene { get; init; }
}
