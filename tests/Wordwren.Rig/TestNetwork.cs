using System.Text.Json.Nodes;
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

    /// <summary>From this request on, the whole server is down.</summary>
    GoesDown,

    /// <summary>Well-formed JSON with the usual keys, each holding the wrong kind of value.</summary>
    WrongShape,

    /// <summary>The server acts and reports its success, but the reply's "data" is of the wrong kind.</summary>
    WrongPayload,
}

/// <param name="Fields">The fields of a URL-encoded form.</param>
public sealed record SentRequest(string Url, IReadOnlyDictionary<string, string> Fields)
{
    public string this[string field] => Fields[field];
}

/// <summary>The way to the real server. It remembers every request and can be made to fail.</summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private const string Misshapen = """{"code":[200],"errorinfo":"1","data":7,"versions":{}}""";

    private readonly List<SentRequest> sent = [];
    private volatile Rule[] rules = [];

    /// <summary>Gets each form and the server's reply to it, on a worker thread, before the game does.</summary>
    public event Action<SentRequest, string>? Answered;

    /// <summary>The requests so far whose URL contains this text.</summary>
    public List<SentRequest> Sent(string urlPart = "")
    {
        Background.WaitUntilIdle();
        lock (sent)
        {
            return sent.FindAll(request => request.Url.Contains(urlPart));
        }
    }

    public void Forget()
    {
        Background.WaitUntilIdle();
        lock (sent)
        {
            sent.Clear();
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
        var form = HttpUtility.ParseQueryString(
            request.Content is FormUrlEncodedContent body ? await body.ReadAsStringAsync(cancellationToken) : "");
        var record = new SentRequest(url, form.AllKeys.ToDictionary(key => key!, key => form[key]!));
        lock (sent)
        {
            sent.Add(record);
        }

        var rule = rules.LastOrDefault(rule => url.Contains(rule.UrlPart));
        if (rule?.Outage == Outage.GoesDown)
        {
            rules = [rule with { UrlPart = "" }];
        }

        return rule?.Outage switch
        {
            Outage.Down or Outage.GoesDown => throw new HttpRequestException("Connection refused"),
            Outage.Slow => throw new TaskCanceledException(),
            Outage.Rubbish => new HttpResponseMessage { Content = new StringContent(rule.Reply) },
            Outage.CutOff => await CutOff(await base.SendAsync(request, cancellationToken)),
            Outage.WrongShape => new HttpResponseMessage { Content = new StringContent(Misshapen) },
            Outage.WrongPayload => await SwapPayload(await base.SendAsync(request, cancellationToken)),
            _ => await Report(record, await base.SendAsync(request, cancellationToken)),
        };
    }

    private async Task<HttpResponseMessage> Report(SentRequest request, HttpResponseMessage response)
    {
        if (Answered is { } listeners && request.Fields.Count > 0)
        {
            listeners(request, await response.Content.ReadAsStringAsync());
        }

        return response;
    }

    private static async Task<HttpResponseMessage> SwapPayload(HttpResponseMessage response)
    {
        var text = await response.Content.ReadAsStringAsync();
        var reply = JsonNode.Parse(Json.Parse(text)["versions"].Exists || !Json.Parse(text).IsObject ? Misshapen : text)!;
        reply["data"] = new JsonArray(new JsonArray(7));
        response.Content = new StringContent(reply.ToJsonString());
        return response;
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
