using System.Web;

namespace Wordwren.Testing;

public enum Outage
{
    Down,

    /// <summary>The request times out.</summary>
    Slow,

    /// <summary>HTTP 200 with a body that is neither JSON nor a bundle.</summary>
    Rubbish,

    /// <summary>The server acts, and its reply breaks off half-way.</summary>
    CutOff,
}

/// <param name="Fields">The fields of a URL-encoded form.</param>
public sealed record SentRequest(string Url, IReadOnlyDictionary<string, string> Fields)
{
    public string this[string field] => Fields[field];
}

/// <summary>The way to the real server. It remembers every request and can be made to fail.</summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly List<SentRequest> sent = [];
    private volatile Rule[] rules = [];

    /// <summary>The requests so far whose URL contains this text.</summary>
    public List<SentRequest> Sent(string urlPart = "")
    {
        Background.WaitUntilIdle();
        lock (sent)
        {
            return sent.FindAll(request => request.Url.Contains(urlPart));
        }
    }

    /// <summary>From now on, requests whose URL contains this text (by default all) fail.</summary>
    public void Fail(string urlPart = "", Outage outage = Outage.Down) => Add(new Rule(urlPart, outage, "<html>\0rubbish{"));

    /// <summary>From now on, requests whose URL contains this text get this reply and never reach the server.</summary>
    public void Answer(string urlPart, string reply) => Add(new Rule(urlPart, Outage.Rubbish, reply));

    public void Restore()
    {
        Background.WaitUntilIdle();
        rules = [];
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.OriginalString;
        var form = HttpUtility.ParseQueryString(request.Content is FormUrlEncodedContent body ? await body.ReadAsStringAsync(cancellationToken) : "");
        lock (sent)
        {
            sent.Add(new SentRequest(url, form.AllKeys.ToDictionary(key => key!, key => form[key]!)));
        }

        var rule = rules.LastOrDefault(rule => url.Contains(rule.UrlPart));
        return rule?.Outage switch
        {
            Outage.Down => throw new HttpRequestException("Connection refused"),
            Outage.Slow => throw new TaskCanceledException(),
            Outage.Rubbish => new HttpResponseMessage { Content = new StringContent(rule.Reply) },
            Outage.CutOff => await CutOff(await base.SendAsync(request, cancellationToken)),
            _ => await base.SendAsync(request, cancellationToken),
        };
    }

    private static async Task<HttpResponseMessage> CutOff(HttpResponseMessage response)
    {
        var whole = await response.Content.ReadAsByteArrayAsync();
        response.Content = new ByteArrayContent(whole[..(whole.Length / 2)]) { Headers = { ContentLength = whole.Length } };
        return response;
    }

    private void Add(Rule rule)
    {
        // Requests that the game has already made are not overtaken.
        Background.WaitUntilIdle();
        rules = [.. rules, rule];
    }

    private sealed record Rule(string UrlPart, Outage Outage, string Reply);
}
