namespace Wordwren.Engine.Net;

/// <summary>Starts web requests. Yield one in a routine, or hold the main thread with <see cref="WebRequest.Block"/>.</summary>
public static class Web
{
    /// <summary>After a server has held the main thread in vain, nothing waits for it that way for this long.</summary>
    public static readonly TimeSpan RestAfterTimeOut = TimeSpan.FromSeconds(5);

    private static readonly Dictionary<string, DateTimeOffset> RestsUntil = [];

    private static Lazy<HttpMessageInvoker> client = new(Connect);

    /// <summary>A request fails when the server has been silent for this long.</summary>
    public static TimeSpan Timeout { get; set; }

    public static WebRequest Get(string url) => new(client, HttpMethod.Get, url, null);

    public static WebRequest Post(string url, Form form) => new(client, HttpMethod.Post, url, form.ToContent());

    internal static void Reset()
    {
        client = new(Connect);
        Timeout = TimeSpan.FromSeconds(8);
        RestsUntil.Clear();
    }

    internal static bool IsResting(string url) => Runtime.Host.Time.GetUtcNow() < RestsUntil.GetValueOrDefault(ServerOf(url));

    internal static void Rest(string url)
    {
        Log.Error($"{ServerOf(url)} does not answer.");
        RestsUntil[ServerOf(url)] = Runtime.Host.Time.GetUtcNow() + RestAfterTimeOut;
    }

    private static string ServerOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Authority : "";

    private static HttpMessageInvoker Connect() => new(Runtime.Host.Http ?? new SocketsHttpHandler());
}
