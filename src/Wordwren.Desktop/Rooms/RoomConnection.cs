/*
 * Carries one player's traffic with the server's room hub over a WebSocket. Open returns at once
 * and leaves Run to connect in the background. Two queues separate the caller from the network:
 * the public methods fill requests, which SendRequests empties, and Listen fills events, which the
 * caller reads. However the connection ends, Run writes one Disconnected event and then completes
 * the queue.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Wordwren.App.Online;

namespace Wordwren.Desktop.Rooms;

/// <summary>
/// The SignalR client of the server's class rooms. All its work, even building itself, is off the caller's thread.
/// </summary>
internal sealed class RoomConnection : IRoomConnection
{
    private readonly Channel<RoomEvent> events = Channel.CreateUnbounded<RoomEvent>();
    private readonly Channel<(string Method, object?[] Arguments)> requests = Channel.CreateUnbounded<(string, object?[])>();
    private readonly CancellationTokenSource hangUp = new();

    private RoomConnection()
    {
    }

    public ChannelReader<RoomEvent> Events => events.Reader;

    public static IRoomConnection Open(string server, RoomTicket ticket)
    {
        var connection = new RoomConnection();
        _ = Task.Run(() => connection.Run(server, ticket));
        return connection;
    }

    public void JoinLobby(string lobby) => Ask("JoinLobby", lobby);

    public void OpenRoom(RoomPlan plan) => Ask("OpenRoom", plan);

    public void JoinRoom(string name, bool rejoin = false) => Ask("JoinRoom", name, rejoin);

    public void LeaveRoom() => Ask("LeaveRoom");

    public void SetRoomProperties(IReadOnlyDictionary<string, string> changes) => Ask("SetRoomProperties", changes);

    /// <summary>
    /// The arguments stay nested as one array, so the hub's Call gets three values: actor, method
    /// and array.
    /// </summary>
    public void Send(int? actor, string method, params object[] arguments) => Ask("Call", actor, method, arguments);

    /// <summary>
    /// Only signals: Run then closes the hub, and the reader of Events still gets a Disconnected
    /// with ByClient.
    /// </summary>
    public void Dispose() => _ = hangUp.CancelAsync();

    private static HubConnection Build(Uri url) => new HubConnectionBuilder()
        .WithUrl(url, HttpTransportType.WebSockets, options =>
        {
            // SignalR allows this only because WebSockets is the sole transport chosen above.
            options.SkipNegotiation = true;
            options.WebSocketConfiguration = socket => socket.Proxy = url.IsLoopback ? null : socket.Proxy;
        })
        .WithKeepAliveInterval(TimeSpan.FromSeconds(5))
        .WithServerTimeout(TimeSpan.FromSeconds(20))
        .Build();

    /// <summary>
    /// The queue has no bound, so a write fails only once Run has completed it; such a late request
    /// is dropped silently.
    /// </summary>
    private void Ask(string method, params object?[] arguments) => requests.Writer.TryWrite((method, arguments));

    private async Task Run(string server, RoomTicket ticket)
    {
        var cause = DisconnectCause.Unreachable;
        try
        {
            await using var hub = Build(new Uri(server.TrimEnd('/') + "/rooms"));
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(hangUp.Token);
            // Starting the connection gets 20 seconds, the server timeout set in Build, and
            // Dispose can cut it short through the linked token.
            patience.CancelAfter(hub.ServerTimeout);
            await hub.StartAsync(patience.Token);
            // Set before listening, so that an exception out of Listen is reported as Lost and no
            // longer as Unreachable.
            cause = DisconnectCause.Lost;
            cause = await Listen(hub, ticket);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // However the line fails, the listener is told the same way, below.
        }

        requests.Writer.TryComplete();
        events.Writer.TryWrite(new RoomEvent.Disconnected(hangUp.IsCancellationRequested ? DisconnectCause.ByClient : cause));
        events.Writer.TryComplete();
    }

    private async Task<DisconnectCause> Listen(HubConnection hub, RoomTicket ticket)
    {
        await foreach (var news in hub.StreamAsync<RoomEvent>("Enter", ticket, hangUp.Token))
        {
            if (news is RoomEvent.Disconnected farewell)
            {
                // Not forwarded here, because Run writes the final Disconnected itself and a
                // second one would follow.
                return farewell.Cause;
            }

            if (news is RoomEvent.Connected)
            {
                // Requests made before this point have waited in the queue. The loop is not
                // awaited, so events keep flowing while it sends.
                _ = SendRequests(hub);
            }

            events.Writer.TryWrite(news);
        }

        return DisconnectCause.Lost;
    }

    private async Task SendRequests(HubConnection hub)
    {
        try
        {
            await foreach (var (method, arguments) in requests.Reader.ReadAllAsync())
            {
                // One at a time, which keeps the order in which the caller asked.
                await hub.SendCoreAsync(method, arguments);
            }
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The stream of events ends too, and reports it.
            await hub.DisposeAsync();
        }
    }
}
