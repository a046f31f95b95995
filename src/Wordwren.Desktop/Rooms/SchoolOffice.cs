using System.Security.Cryptography;
using System.Text;
using Wordwren.App.Online;
using Wordwren.Engine.Storage;
using Wordwren.Server;

namespace Wordwren.Desktop.Rooms;

/// <summary>Enrols scripted people with a server, signs them in as a game would, and connects them to its rooms.</summary>
/// <param name="options">The server's keys and clock.</param>
internal sealed class SchoolOffice(string url, ServerOptions options, Administration admin)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public async Task<IRoomConnection> ConnectAsync(string account, string name, bool asTeacher = false) =>
        Connect(await SignInAsync(account, name, asTeacher));

    public IRoomConnection Connect(RoomTicket ticket) => RoomConnection.Open(url, ticket);

    /// <exception cref="IOException">The server cannot be reached, or refuses the account.</exception>
    public async Task<RoomTicket> SignInAsync(string account, string name, bool asTeacher = false)
    {
        // The same at every run, and known only to those who hold the teacher key.
        var password = Convert.ToHexString(HMACSHA256.HashData(Utf8(options.TeacherKey), Utf8(account)));
        var ticket = new RoomTicket
        {
            Account = account,
            Device = "script-" + account,
            Name = name,
            TeacherKey = asTeacher ? options.TeacherKey : null,
        };
        try
        {
            await admin.CreatePupilAsync(new Pupil(account, password) { Name = name });
        }
        catch (ArgumentException)
        {
            // Enrolled by an earlier run. If the account is somebody else's, the sign-in fails.
        }

        var outcome = (await PostLogin(ticket, password))["errorinfo"];
        return outcome["errorid"].Int == 1 ? ticket : throw new IOException($"{account} cannot sign in: {outcome}");
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Utf8(text)));

    private async Task<Json> PostLogin(RoomTicket ticket, string password)
    {
        var now = options.Clock.GetUtcNow().ToUnixTimeSeconds().ToString();
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["safekey"] = Md5(options.SigningKey + now),
            ["timestamp"] = now,
            ["account"] = ticket.Account,
            ["password"] = Md5(password),
            ["deviceid"] = ticket.Device,
        });
        try
        {
            using var reply = await Http.PostAsync(url.TrimEnd('/') + "/zv_api_ai.php?action=userLogin", form);
            return Json.Parse(await reply.Content.ReadAsStringAsync());
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException or NotSupportedException)
        {
            throw new IOException($"no server answers at {url}.", failure);
        }
    }
}
