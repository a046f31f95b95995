namespace Wordwren.App.Core;

/// <summary>The reply to a read of the best scores.</summary>
internal sealed class GetWordsData : LearningReply<WordsDatas>;

/// <summary>Best scores, by kind of item.</summary>
internal sealed class WordsDatas
{
    public List<wordData> word = [];
    public List<diaData> dia = [];
    public List<essayData> essay = [];
}

/// <summary>The score of a word, or of a sentence by its id.</summary>
internal sealed class wordData
{
    public string word = "";
    public int total_score;
}

/// <summary>The score of a line of a dialogue.</summary>
internal sealed class diaData
{
    public string id = "";
    public string sentcence = "";
    public int total_score;
}

/// <summary>The score of a paragraph.</summary>
internal sealed class essayData
{
    public string id = "";
    public int total_score;
}
