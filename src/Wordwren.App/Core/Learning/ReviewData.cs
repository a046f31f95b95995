namespace Wordwren.App.Core;

/// <summary>The reply to a read of the review list.</summary>
internal sealed class ReviewData : LearningReply<ReviewDataItem>;

/// <summary>The words and sentences that the server lists as weak.</summary>
internal sealed class ReviewDataItem
{
    public List<ReviewWordData> word = [];
    public int word_length;
    public List<ReviewWordData> sentence = [];
    public int sen_length;
}

/// <summary>A word, or a sentence by its id, with the unit that it comes from.</summary>
internal sealed class ReviewWordData
{
    public string word = "";
    public string textbook = "";
    public string level = "";
    public string unit = "";
    public int score;
}
