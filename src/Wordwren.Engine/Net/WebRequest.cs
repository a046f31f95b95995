using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Wordwren.Engine.Net;

/// <summary>A request under way or finished. It never throws: a network or HTTP failure is its <see cref="Error"/>.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A token source without a timer holds nothing to release.")]
public sealed class WebRequest
{
    private const int LargestBody = 512 << 20;

    private readonly CancellationTokenSource abandoned = new();
    private readonly Task transfer;
    private bool serverWasSilent;

    internal WebRequest(Lazy<HttpMessageInvoker> client, HttpMethod method, string url, HttpContent? content)
    {
        Url = url;
        transfer = Background.Track(Task.Run(() => Transfer(client.Value, method, content)));
    }

    public string Url { get; }

    public bool IsDone => transfer.IsCompleted;

    /// <summary>How much of the body has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    /// <summary>The whole body; empty after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// Holds the main thread until the request has ended, but for no longer than <see cref="Web.Timeout"/>. The requests
    /// that follow a time-out fail at once, so that a chain of them freezes the window once and not for minutes.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A cancelled transfer ends at once, and must set its error first.")]
    public WebRequest Block()
    {
        var isResting = Web.IsResting(Url);
        var isLate = !transfer.Wait(isResting ? TimeSpan.Zero : Web.Timeout);
        if (isLate)
        {
            abandoned.Cancel();
            transfer.Wait();
        }

        if (!isResting && (isLate || serverWasSilent))
        {
            Web.Rest(Url);
        }

        return this;
    }

    private async Task Transfer(HttpMessageInvoker client, HttpMethod method, HttpContent? content)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(abandoned.Token);
        silence.CancelAfter(Web.Timeout);
        try
        {
            using var request = new HttpRequestMessage(method, Url) { Content = content };
            using var response = await client.SendAsync(request, silence.Token);
            if (!response.IsSuccessStatusCode)
            {
                Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
                return;
            }

            Bytes = await ReadBody(response.Content, silence);
            Progress = 1;
        }
        catch (OperationCanceledException)
        {
            (Error, serverWasSilent) = ("Request timed out", silence.IsCancellationRequested);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Error = failure.Message;
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource silence)
    {
        var expected = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (body.Length > LargestBody)
            {
                throw new IOException("The reply is too large.");
            }

            Progress = expected > 0 ? MathF.Min(1, (float)body.Length / expected.Value) : 0;
            silence.CancelAfter(Web.Timeout);
        }

        return body.Length < expected ? throw new IOException("The reply was cut short.") : body.ToArray();
    }
}
