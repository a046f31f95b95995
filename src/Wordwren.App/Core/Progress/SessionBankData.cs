namespace Wordwren.App.Core;

/// <summary>What the server keeps of the practice log between sittings.</summary>
internal sealed class SessionBankData
{
    public int code;
    public string info = "";
    public Data data = new();

    public sealed class Data
    {
        public string account = "";
        public List<SessionData.ItemData> ipas = [];
        public List<SessionData.UnitData> units = [];
    }
}
