using Wordwren.App.Online;
using Wordwren.Desktop.Rooms;

namespace Wordwren.App.Tests.Online;

/// <summary>A teacher or classmate whom a test moves by hand, over a real socket.</summary>
internal sealed class Peer(IRoomConnection line) : IDisposable
{
    public const string Lobby = "VunkoDesk_Wordwren";

    public IRoomConnection Line => line;

    public static SchoolOffice OfficeOf(Rig game) => new(game.Server.BaseUrl.ToString(), game.ServerOptions, game.Server.Admin);

    public static RoomTicket SignIn(Rig game, string account, bool asTeacher = false) =>
        Task.Run(() => OfficeOf(game).SignInAsync(account, account, asTeacher)).Result;

    public static Peer Connect(Rig game, string account, bool asTeacher = false) =>
        new(OfficeOf(game).Connect(SignIn(game, account, asTeacher)));

    /// <summary>Waits for the next event of a kind, passing over all others.</summary>
    public T Next<T>(Func<T, bool>? wanted = null)
        where T : RoomEvent
    {
        using var patience = new CancellationTokenSource(Rig.PeerPatience);
        while (true)
        {
            if (line.Events.ReadAsync(patience.Token).AsTask().Result is T news && wanted?.Invoke(news) != false)
            {
                return news;
            }
        }
    }

    /// <summary>The next call from somebody else, as its name and its arguments in JSON.</summary>
    public string NextCall()
    {
        var call = Next<RoomEvent.RemoteCall>(call => call.Sender != 1);
        return $"{call.Method}({string.Join(", ", call.Arguments.Select(argument => argument.GetRawText()))})";
    }

    public void Open(string room, Dictionary<string, string>? properties = null, int size = 9)
    {
        line.OpenRoom(new RoomPlan(room, Lobby, size) { Properties = properties });
        Next<RoomEvent.JoinedRoom>();
    }

    public void Join(string room)
    {
        line.JoinRoom(room);
        Next<RoomEvent.JoinedRoom>();
    }

    /// <summary>Calls the whole room, and returns once the service has passed the call on. Earlier news is lost.</summary>
    public void Call(string method, params object[] arguments)
    {
        line.Send(null, method, arguments);
        Next<RoomEvent.RemoteCall>(call => call.Method == method);
    }

    public void Dispose() => line.Dispose();
}
