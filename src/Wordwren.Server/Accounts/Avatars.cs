using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Accounts;

/// <summary>Each account's portrait: a PNG of its own, or the default one.</summary>
internal sealed class Avatars(Database database)
{
    public const string Route = "/avatars/{account}.png";

    /// <summary>A small file can unpack into a huge picture, and classmates' devices have to open it.</summary>
    private const int MaxSide = 4096;

    public static string Url(HttpRequest request, string account) =>
        $"{request.Scheme}://{request.Host}{Route.Replace("{account}", account)}";

    public async Task<object> Upload(Form form)
    {
        var png = await form.FileAsync("avatar");
        Require.That(Png.SizeOf(png) is ( > 0 and <= MaxSide, > 0 and <= MaxSide), "avatar");
        var account = form["account"];
        await database.Run(sql =>
            sql.Execute("INSERT OR REPLACE INTO avatars VALUES ($1, $2)", sql.KnownAccount(account), png));
        return new { account, avatar = Url(form.Request, account) };
    }

    public async Task Download(HttpContext context)
    {
        var account = context.GetRouteValue("account");
        var png = await database.Run(sql => sql.Value<byte[]>("SELECT png FROM avatars WHERE account = $1", account));
        context.Response.Headers.CacheControl = "no-cache";
        await Results.Bytes(png ?? DefaultAvatar.Picture, "image/png").ExecuteAsync(context);
    }
}
