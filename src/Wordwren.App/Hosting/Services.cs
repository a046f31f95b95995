namespace Wordwren.App.Hosting;

/// <summary>What the game needs from outside besides the engine's host. The desktop or a test supplies it.</summary>
public sealed record Services
{
    public static Services Current
    {
        get => field ?? throw new InvalidOperationException("The game has not been started.");
        set;
    }

    public required AppSettings Settings { get; init; }

    public IDesktopHost? Desktop { get; init; }

    /// <summary>
    /// Is given the engine's configuration as JSON, which carries keys, on a worker thread. When it throws, the
    /// exception's message is shown to the pupil.
    /// </summary>
    public required Func<string, ISpeechEvaluator> CreateEvaluator { get; init; }

    /// <summary>Starts connecting to the class rooms of the server at an address.</summary>
    public required Func<string, Online.RoomTicket, Online.IRoomConnection> ConnectToRooms { get; init; }

    public required IPhoneHost PhoneHost { get; init; }
}
