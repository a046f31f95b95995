/*
 * Runs a real WordwrenServer over HTTP for each test, with its files in a temporary folder and its
 * time on a clock that moves only when told. InitializeAsync starts the server and creates amy
 * before a test body runs; DisposeAsync stops it, deletes the folder and checks the announcements.
 * A test calls Learning or Action, which add the account or the signature and go through Post to
 * the client for the current From address, and Expect then checks the reply's code and unwraps its
 * data. The clock, the folder and the announcement queue outlive a Restart, so a test can see what
 * the server kept on disk.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Wordwren.Server.Tests;

/// <summary>A real server on loopback and a manual clock, with the pupil "amy" and the calls that the game makes.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string SigningKey = "0123456789";
    protected const string SignInKey = "signinkey1";
    protected const string PartnerKey = "abcdef0123";
    protected const string Password = "Wren-secret-7";
    protected const string Phone = "13900000001";
    protected const string OtherPhone = "13900000002";

    private readonly ManualClock clock = new();
    private readonly Dictionary<string, HttpClient> clientsByAddress = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("wordwren-server-").FullName;
    protected HttpClient Http => Client(From);

    /// <summary>The address that the calls come from: any in 127.0.0.0/8 reaches the server.</summary>
    protected string From { get; set; } = "127.0.0.1";

    /// <summary>
    /// Filled by the server through Options.Announce while a test reads it, hence a concurrent
    /// queue.
    /// </summary>
    protected ConcurrentQueue<string> Announced { get; } = [];
    protected WordwrenServer Server { get; private set; } = null!;

    /// <summary>
    /// Unix seconds on the manual clock, so two reads within one call give the same text unless
    /// Wait comes between them. A signature and its timestamp therefore agree.
    /// </summary>
    protected string Now => clock.GetUtcNow().ToUnixTimeSeconds().ToString();

    /// <summary>
    /// Each read builds new options around the same clock, folder and queue. A test can vary one
    /// setting using "with" and still restart on the same data.
    /// </summary>
    protected ServerOptions Options => new()
    {
        DataFolder = Path.Combine(Folder, "data"),
        StorageFolder = Path.Combine(Folder, "storage"),
        SigningKey = SigningKey,
        SignInKey = SignInKey,
        PartnerKey = PartnerKey,
        Clock = clock,
        Announce = Announced.Enqueue,
        PasswordHashCost = 1,
    };

    public async Task InitializeAsync()
    {
        Server = await WordwrenServer.StartAsync(Options);
        await Server.Admin.CreatePupilAsync(new Pupil("amy", Password) { Name = "艾米", Phone = Phone });
    }

    public async Task DisposeAsync()
    {
        foreach (var client in clientsByAddress.Values)
        {
            client.Dispose();
        }

        // The server stops before its folder is deleted, since it may still hold files there. The
        // check on announcements comes last, so that a failure in it leaves nothing behind.
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(Announced, line => line.StartsWith("The server failed"));
    }

    protected async Task Restart(ServerOptions? options = null)
    {
        await Server.DisposeAsync();
        Server = await WordwrenServer.StartAsync(options ?? Options);
    }

    protected void Wait(double minutes) => clock.Now += TimeSpan.FromMinutes(minutes);

    /// <summary>
    /// Reads the address from the current Server at each call, so that it follows a Restart, and
    /// drops any path in BaseUrl.
    /// </summary>
    protected string Url(string path) => Server.BaseUrl.GetLeftPart(UriPartial.Authority) + path;

    /// <summary>Posts, and checks what holds for every reply: HTTP 200 and a single line of JSON.</summary>
    protected async Task<JsonNode> Post(string path, HttpContent? content)
    {
        using var response = await Http.PostAsync(Url(path), content);
        var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        Assert.DoesNotContain('\n', text);
        return JsonNode.Parse(text)!;
    }

    protected Task<JsonNode> Post(string path, params (string Name, string Value)[] fields) => Post(path, Form(fields));

    /// <summary>A call of the learning API for amy.</summary>
    protected Task<JsonNode> Learning(string path, params (string, string)[] fields) =>
        Post("/ai/zvs/" + path, [("account", "amy"), .. fields]);

    /// <summary>A signed call of the account API.</summary>
    protected Task<JsonNode> Action(string action, params (string, string)[] fields) =>
        Post("/zv_api_ai.php?action=" + action, [("safekey", Md5(SigningKey + Now)), ("timestamp", Now), .. fields]);

    /// <summary>
    /// The password travels as its MD5 in hex, not as plain text.
    /// </summary>
    protected Task<JsonNode> Login(string device, string account = "amy", string password = Password) =>
        Action("userLogin", ("account", account), ("password", Md5(password)), ("deviceid", device));

    protected async Task<string> SendCode(string phone)
    {
        await Expect(1, Action("sendSms", ("phone", phone)));
        return Server.Admin.LatestCode(phone)!;
    }

    /// <summary>Checks the reply's code, which must be a JSON number in either API, and returns its "data".</summary>
    protected static async Task<JsonNode> Expect(int code, Task<JsonNode> call)
    {
        // The learning API puts "code" at the top of the reply, while the account API puts
        // "errorid" inside "errorinfo". GetValue throws if the number is sent as a JSON string,
        // which makes the type part of the check.
        var reply = await call;
        Assert.True(code == (reply["code"] ?? reply["errorinfo"]!["errorid"])!.GetValue<int>(), $"Not {code}: {reply}");
        return reply["data"]!;
    }

    /// <summary>
    /// Compares structure rather than text: the order of properties and the spacing don't matter,
    /// but the order of array items does.
    /// </summary>
    protected static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), $"Got {actual?.ToJsonString()}");

    protected static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    protected static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private HttpClient Client(string address)
    {
        // Post gets here before its first await, so calls started together from one thread use
        // this plain dictionary one after another.
        if (!clientsByAddress.TryGetValue(address, out var client))
        {
            clientsByAddress[address] = client = new(new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        // Binding to the chosen address before connecting makes the server see it
                        // as the caller's; port 0 lets the system pick a free port.
                        socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            });
        }

        return client;
    }

    private sealed class ManualClock : TimeProvider
    {
        /// <summary>Eight in the evening, local time.</summary>
        public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Eight hours ahead of UTC, so the starting 12:00 UTC is 20:00 here and local midnight is
        /// 240 minutes away.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Beijing", TimeSpan.FromHours(8), null, null);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
