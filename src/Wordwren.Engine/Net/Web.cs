namespace Wordwren.Engine.Net;

/// <summary>Starts web requests. Yield one in a routine, or hold the main thread with <see cref="WebRequest.Block"/>.</summary>
public static class Web
{
    private static Lazy<HttpMessageInvoker> client = new(Connect);

    /// <summary>A request fails when the server has been silent for this long.</summary>
    public static TimeSpan Timeout { get; set; }

    public static WebRequest Get(string url) => new(client, HttpMethod.Get, url, null);

    public static WebRequest Post(string url, Form form) => new(client, HttpMethod.Post, url, form.ToContent());

    internal static void Reset()
    {
        client = new(Connect);
        Timeout = TimeSpan.FromSeconds(8);
    }

    private static HttpMessageInvoker Connect() => new(Runtime.Host.Http ?? new SocketsHttpHandler());
}
