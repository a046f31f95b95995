namespace Wordwren.Engine.Media;

/// <summary>Records from the host's microphone, one recording at a time.</summary>
public static class Microphone
{
    private static Recording? current;

    public static bool IsAvailable => Runtime.Host.Microphone?.IsAvailable ?? false;

    public static string Name => Runtime.Host.Microphone?.Name ?? "";

    /// <summary>Starts a recording that ends by itself after so many real seconds; null when there is no microphone.</summary>
    public static Recording? Start(float seconds, int sampleRate = 16000)
    {
        current?.Stop();
        return current = Runtime.Host.Microphone is { } device && device.Start(sampleRate)
            ? new Recording(device, seconds, sampleRate)
            : null;
    }

    internal static void Pump() => current?.Pump();

    internal static void Reset()
    {
        current?.Stop();
        current = null;
    }
}
