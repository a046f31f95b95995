using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Wordwren.Server.Accounts;
using Wordwren.Server.Learning;
using Wordwren.Server.Rooms;
using Wordwren.Server.Storage;
using Wordwren.Server.Translation;
using Wordwren.Server.Wire;

namespace Wordwren.Server;

/// <summary>A running server: accounts, learning records, class rooms and bundle storage behind one address.</summary>
public sealed class WordwrenServer : IAsyncDisposable
{
    /// <summary>The database's name in <see cref="ServerOptions.DataFolder"/>.</summary>
    public const string DatabaseFileName = "server.db";

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly Backend backend;
    private readonly WebApplication app;
    private readonly Lazy<Task> stopped;

    private WordwrenServer(ServerOptions options)
    {
        backend = new Backend(options);
        Admin = new Administration(backend);
        app = CreateHost(backend);
        MapEndpoints(app, backend);
        stopped = new Lazy<Task>(() => Task.Run(Stop));
    }

    /// <summary>The first address listened on, with its real port. All endpoint paths stand directly under it.</summary>
    public Uri BaseUrl => new(app.Urls.First());

    public Administration Admin { get; }

    /// <summary>Starts a server. It never needs the caller's thread, so the caller may block on it.</summary>
    public static Task<WordwrenServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var server = new WordwrenServer(options);
        try
        {
            if (options.SeedDemo)
            {
                await server.Admin.SeedDemoAsync();
            }

            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    });

    public ValueTask DisposeAsync() => new(stopped.Value);

    private async Task Stop()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token);
        await app.DisposeAsync();
        backend.Dispose();
    }

    private static WebApplication CreateHost(Backend backend)
    {
        // The empty builder reads no configuration, watches no files and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(backend.Options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Form.MaxBytes;
        });
        if (backend.Options.CertificateFile is { } pem)
        {
            builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
                kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = X509Certificate2.CreateFromPemFile(pem)));
        }

        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddSingleton(backend);
        RoomService.Register(builder.Services);
        return builder.Build();
    }

    private static void MapEndpoints(WebApplication app, Backend backend)
    {
        app.Use(MergeSlashes);
        app.UseRouting();
        AccountApi.Map(app, backend);
        LearningApi.Map(app, backend);
        RoomService.Map(app);
        TranslationApi.Map(app, backend.Options);
        BundleStorage.Map(app, backend.Options.StorageFolder);
    }

    /// <summary>The game sends two of its paths with a doubled slash, which a route cannot hold.</summary>
    private static Task MergeSlashes(HttpContext context, RequestDelegate next)
    {
        context.Request.Path = new PathString(context.Request.Path.Value?.Replace("//", "/"));
        return next(context);
    }

    /// <summary>Leaves Ctrl-C and the other signals to the program that started the server.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
