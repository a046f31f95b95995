namespace Wordwren.App.Core;

/// <summary>The kinds of item in a practice record.</summary>
internal enum Prctype
{
    sen,
    word,
    other,
}

/// <summary>The items practised in a book or a lesson.</summary>
internal sealed class PrcRoot
{
    public List<PrcDetailItem> prcDetail = [];
}

/// <summary>An item, how often it was tried, and how the last try went.</summary>
internal sealed class PrcDetailItem
{
    public string index = "";
    public List<DetailItem> detail = [];
    public int prcTime;
    public float lastScore;
    public Prctype type;
}

/// <summary>The score of one phoneme or word of an item.</summary>
internal sealed class DetailItem
{
    public string chara = "";
    public float score;
}

/// <summary>The words practised in the dictionary.</summary>
internal sealed class DicPrcRoot
{
    public List<DicPrcDetailItem> prcDetail = [];
}

/// <summary>A dictionary word, how often it was tried, and its last score.</summary>
internal sealed class DicPrcDetailItem
{
    public string index = "";
    public int prcTime;
    public float lastScore;
}
