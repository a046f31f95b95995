using System.Text.Json;
using System.Threading.Channels;

namespace Wordwren.Server.Rooms;

/// <summary>Who a connection says that it is.</summary>
internal sealed record Ticket(
    string? Account, string? Device, string? Name, Dictionary<string, string>? Properties, string? TeacherKey);

/// <summary>One admitted connection, and the queue of what it has yet to be told.</summary>
internal sealed class Member(string account, Ticket ticket, bool isTeacher)
{
    /// <summary>A client this far behind is dropped, so that it cannot hold up its class or fill the memory.</summary>
    private const int LongestQueue = 1000;

    private readonly Channel<object> outbox = Channel.CreateBounded<object>(LongestQueue);

    public string Account => account;

    public string Name => ticket.Name ?? account;

    public Dictionary<string, string> Properties => ticket.Properties ?? [];

    public bool IsTeacher => isTeacher;

    public string? Lobby { get; set; }

    public Room? Room { get; set; }

    public ChannelReader<object> Events => outbox.Reader;

    public void Tell(object news)
    {
        if (!outbox.Writer.TryWrite(news))
        {
            outbox.Writer.TryComplete();
        }
    }

    /// <summary>Ends the stream of events, upon which the client hangs up.</summary>
    public void Dismiss(string cause)
    {
        Tell(new { kind = "disconnected", cause });
        outbox.Writer.TryComplete();
    }

    public void Deliver(int sender, string method, JsonElement[] arguments) =>
        Tell(new { kind = "call", sender, method, arguments });
}
