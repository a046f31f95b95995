namespace Wordwren.App.Core;

/// <summary>The kinds of item that a run can hold.</summary>
internal enum ElementType
{
    Word,
    Sentence,
    Dialogue,
    Paragraph,
    Problem,
}

/// <summary>One item of a run, with its latest score.</summary>
internal sealed class ElementData
{
    public string id = "";
    public ElementType type;
    public int state;
    public float score;
    public int attempts;
    public long firsttime;
}

/// <summary>The items of a run. Each is one object, in <see cref="elementList"/> and in the list of its kind.</summary>
internal sealed class RunTaskData
{
    public string version = "";

    /// <summary>UTC file times; see <see cref="Tools.GetFileTime"/>.</summary>
    public long startTime, endTime;

    /// <summary>The sum of the grades of the accepted answers.</summary>
    public float runScore;

    public List<ElementData> elementList = [];
    public List<ElementData> wordElementList = [];
    public List<ElementData> sentenceElementList = [];
    public List<ElementData> dialogueElementList = [];

    public ElementData? ElementData(string id, ElementType type) => ListOf(type).SingleOrDefault(item => item.id == id);

    /// <summary>Adds an item, unless the run has it already: a review may list the same word for two units.</summary>
    public void Add(ElementData item)
    {
        if (ElementData(item.id, item.type) is not null)
        {
            return;
        }

        elementList.Add(item);
        if (ListOf(item.type) != elementList)
        {
            ListOf(item.type).Add(item);
        }
    }

    private List<ElementData> ListOf(ElementType type) => type switch
    {
        ElementType.Word => wordElementList,
        ElementType.Sentence => sentenceElementList,
        ElementType.Dialogue => dialogueElementList,
        _ => elementList,
    };
}
