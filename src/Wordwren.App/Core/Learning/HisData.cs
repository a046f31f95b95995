namespace Wordwren.App.Core;

/// <summary>The reply to a read of the pupil's past runs.</summary>
internal sealed class HisData : LearningReply<List<HisDataItem>>;

/// <summary>A past run. Times are Unix seconds.</summary>
internal sealed class HisDataItem
{
    public string account = "";
    public string textbook = "";
    public string level = "";
    public string unit = "";
    public int score;
    public List<HisWordData> word_score = [];
    public List<HisSenData> sentence_score = [];
    public string start_time = "";
    public string end_time = "";
    public List<HisDiaData> dia_score = [];
    public List<HisEssayData> essay_score = [];
}

/// <summary>A word of a past run.</summary>
internal sealed class HisWordData
{
    public string word = "";
    public int score;
}

/// <summary>A sentence of a past run, by its id.</summary>
internal sealed class HisSenData
{
    public string sentcence = "";
    public int score;
}

/// <summary>A dialogue line of a past run.</summary>
internal sealed class HisDiaData
{
    public string id = "";
    public string sentence = "";
    public int score;
}

/// <summary>The paragraph of a past run.</summary>
internal sealed class HisEssayData
{
    public string id = "";
    public int score;
}
