namespace Wordwren.App.Core;

/// <summary>The lesson scripts of all units.</summary>
internal sealed class ExplainData
{
    public List<ExplainDataObj> explainlist = [];

    public ExplainDataObj? FindExplainDataObj(string id) => explainlist.FindOnly(script => script.id, id);
}

/// <summary>One unit's lesson, page by page. Unit 3 of book A1 has the id "A1P03".</summary>
internal sealed class ExplainDataObj
{
    public string id = "";
    public List<ExplainItem> explainobjlist = [];

    /// <summary>A page by key, with the blanks that scripts may have around its type taken off.</summary>
    public ExplainItem? FindExplainItem(string page)
    {
        var item = explainobjlist.FindOnly(item => item.page, page);
        item?.type = item.type.Trim();
        return item;
    }
}

/// <summary>A lesson page. <see cref="P"/> is the next page's key; option A leads to <see cref="AP"/>, and so on.</summary>
internal sealed class ExplainItem
{
    public string page = "";
    public string type = "";
    public string start = "";
    public string end = "";
    public string video = "";
    public string content = "";
    public string P = "";
    public string A = "";
    public string AP = "";
    public string B = "";
    public string BP = "";
    public string C = "";
    public string CP = "";
    public string D = "";
    public string DP = "";
}
