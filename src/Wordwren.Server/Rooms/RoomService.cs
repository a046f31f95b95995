using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Wordwren.Server.Rooms;

/// <summary>Puts the class rooms into a server.</summary>
internal static class RoomService
{
    public static void Register(IServiceCollection services) => services.AddSingleton<Campus>().AddSignalR(hub =>
    {
        hub.KeepAliveInterval = TimeSpan.FromSeconds(5);
        hub.ClientTimeoutInterval = TimeSpan.FromSeconds(20);
    });

    /// <summary>Unlike <c>MapHub</c>, this builds the hub for its first caller, not while the game waits to start.</summary>
    public static void Map(WebApplication app) => app.MapConnections(
        "/rooms",
        new HttpConnectionDispatcherOptions { Transports = HttpTransportType.WebSockets },
        pipeline => pipeline.Run(connection =>
            app.Services.GetRequiredService<HubConnectionHandler<RoomHub>>().OnConnectedAsync(connection)));
}
