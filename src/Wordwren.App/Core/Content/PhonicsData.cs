namespace Wordwren.App.Core;

/// <summary>The words and sentences of the phonics edition.</summary>
internal sealed class PhonicsData
{
    public List<DataObj> AllData = [];

    /// <summary>The id of a sentence's entry; a unit's own sentence ids are unique only within the unit.</summary>
    public static string SentenceId(string level, string unit, string id) => $"ZVP-{level}-{unit}-{id}";

    public DataObj? GetData(string id) => AllData.FindOnly(entry => entry.id, id);

    /// <summary>The text of one word or sentence.</summary>
    public sealed class DataObj
    {
        public string id = "";
        public string data = "";
    }
}
