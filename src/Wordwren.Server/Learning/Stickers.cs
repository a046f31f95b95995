/*
 * Stores a pupil's sticker album as one document and returns it whole. Save does all the checking,
 * because Read hands the stored album back as it is. An account with nothing stored gets an album
 * without houses.
 */
using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>Which stickers a pupil owns in each house, and where their copies stand.</summary>
internal static class Stickers
{
    private static readonly Documents<Album> Albums = new("stickers");

    public static Reply Read(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        return Reply.Ok(Albums.Read(sql, account) ?? new Album(account, []));
    }

    public static Reply Save(Sql sql, Form form)
    {
        var album = form.Record<Album>("houseData");

        // The game could never again open a record that broke one of these rules.
        Require.That(album.houseDatas.All(house => int.TryParse(house.houseID, out _)), "houseID");
        // House ids must differ across the album, while sticker ids need only differ within their
        // house, so two houses may hold the same sticker.
        Require.That(AreDistinct(album.houseDatas.Select(house => house.houseID)), "houseID");
        Require.That(album.houseDatas.All(house => AreDistinct(house.pasters.Select(sticker => sticker.id))), "id");

        // The upload replaces the entire album, so a house that is missing from it is no longer
        // stored.
        Albums.Write(sql, sql.KnownAccount(album.account), album);
        return Reply.Ok();
    }

    private static bool AreDistinct(IEnumerable<string> ids) => ids.CountBy(id => id).All(count => count.Value == 1);

    private sealed record Album(string account, House[] houseDatas);

    private sealed record House(string houseID, Sticker[] pasters);

    private sealed record Sticker(string id, Position[] pastersPos);

    private sealed record Position(float x, float y);
}
