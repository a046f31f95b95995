namespace Wordwren.App.Core;

/// <summary>The catalogue of one course-book edition.</summary>
internal sealed class BookData
{
    public string name = "";
    public List<LevelData> Levels = [];
}

/// <summary>A level of an edition.</summary>
internal sealed class LevelData
{
    public string name = "";
    public List<UnitData> Units = [];
}

/// <summary>A unit's content, as ids. In the phonics edition they name phonics entries.</summary>
internal sealed class UnitData
{
    public string name = "";
    public List<string> words = [];
    public List<string> sentences = [];
    public List<string> paragraphs = [];
    public List<string> dialogues = [];
}
