namespace Wordwren.App.Core;

/// <summary>The stickers that the pupil owns, and where they stand.</summary>
internal sealed class PasterData
{
    public string account = "";
    public List<HouseData> houseDatas = [];

    public HouseData? FindHouse(string id) => houseDatas.SingleOrDefault(house => house.houseID == id);

    /// <summary>The stickers owned in one house.</summary>
    public sealed class HouseData
    {
        public string houseID = "";
        public List<Paster> pasters = [];

        public Paster? FindPaster(string id) => pasters.SingleOrDefault(paster => paster.id == id);
    }

    /// <summary>An owned sticker and its placed copies.</summary>
    public sealed class Paster
    {
        public string id = "";
        public List<Position> pastersPos = [];
    }

    /// <summary>A place in the house.</summary>
    public sealed class Position
    {
        public float x;
        public float y;
    }
}
