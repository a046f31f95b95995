namespace Wordwren.Engine;

/// <summary>Everything outside the engine: folders, time, chance and devices. The desktop or a test supplies it.</summary>
public sealed record Host
{
    /// <summary>The folder that keeps the player's files between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folders whose union is the built-in resources; the first that has a name wins.</summary>
    public required IReadOnlyList<string> ResourceFolders { get; init; }

    public required IWindow Window { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Carries every web request; absent means the plain network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Whether a device is pulling sound from <see cref="Mixer.Fill"/>.</summary>
    public bool HasSpeaker { get; init; }

    public IMicrophone? Microphone { get; init; }

    public ICamera? Camera { get; init; }
}
