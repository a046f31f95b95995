using System.Net;
using System.Net.Sockets;
using Wordwren.Desktop.Rooms;
using Wordwren.Server;

namespace Wordwren.Desktop;

/// <summary>The game's own server on loopback. It warms up behind the first scene; requests wait until it listens.</summary>
internal sealed class LocalServer : DelegatingHandler
{
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(10);

    private readonly Task<WordwrenServer?> starting;

    public LocalServer(ServerOptions options)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        Url = $"http://127.0.0.1:{FreePort()}";
        starting = Task.Run(() => Start(options with { Urls = Url, SeedDemo = true }));
    }

    public string Url { get; }

    /// <summary>Has a scripted teacher and two classmates hold classes here, for as long as the server runs.</summary>
    public void HoldClasses(ServerOptions options) => Task.Run(async () =>
    {
        try
        {
            if (await starting is { } server)
            {
                await ScriptedClass.RunAsync(new SchoolOffice(Url, options, server.Admin), new() { Classmates = 2 }, default);
            }
        }
        catch (IOException failure)
        {
            Log.Error("[teacher]-->" + failure.Message);
        }
    });

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        await starting.WaitAsync(cancellationToken);
        return await base.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);

        // The window has closed: a server that is slow to start or to stop is not waited for without end.
        var stopping = Task.Run(async () =>
        {
            if (await starting is { } server)
            {
                await server.DisposeAsync();
            }
        });
        if (!stopping.Wait(StopLimit))
        {
            Console.Error.WriteLine("wordwren: the server did not stop in time.");
        }
    }

    private static async Task<WordwrenServer?> Start(ServerOptions options)
    {
        try
        {
            var server = await WordwrenServer.StartAsync(options);
            Settings.NoteServerUrl(options.DataFolder, server.BaseUrl);
            return server;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The game goes on and reports a network error, as it does for any dead server.
            Console.Error.WriteLine("wordwren: the server cannot start: " + failure.Message);
            return null;
        }
    }

    private static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}
