using System.Diagnostics;
using System.Runtime.CompilerServices;
using Wordwren.App.Online;
using Wordwren.Desktop.Rooms;

namespace Wordwren.Testing;

/// <summary>Class rooms run over real sockets in real time, which the manual clock would outrun.</summary>
public sealed partial class Rig
{
    /// <summary>How much real time a peer is given, on however busy a machine.</summary>
    public static readonly TimeSpan PeerPatience = TimeSpan.FromSeconds(60);

    private IRoomConnection? rooms;

    /// <summary>
    /// Waits for something that a peer brings about: a frame runs when there is news, or else at its real pace.
    /// </summary>
    public void WaitForPeer(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            if (watch.Elapsed > PeerPatience)
            {
                throw Failure($"Waited {PeerPatience.TotalSeconds} s of real time in vain for {what}.");
            }

            HasNewsWithin(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    /// <summary>Holds the game still until news from the room has come, which the next frame delivers.</summary>
    public void HoldForNews()
    {
        if (!HasNewsWithin(PeerPatience))
        {
            throw Failure("No news came from the room.");
        }
    }

    private bool HasNewsWithin(TimeSpan time) => SpinWait.SpinUntil(() => rooms?.Events.TryPeek(out _) == true, time);

    private IRoomConnection ConnectToRooms(string url, RoomTicket ticket) => rooms = RoomConnection.Open(url, ticket);
}
