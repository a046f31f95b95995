namespace Wordwren.App.Core;

/// <summary>The running study: its task, and what the pupil has said so far.</summary>
internal sealed class RunData
{
    /// <summary>The share of the run's games that have been started.</summary>
    public float runProgress;

    /// <summary>Seconds spent in the run's games.</summary>
    public float totalTime;

    /// <summary>The unit being studied; null in a review, a lesson or the page shell.</summary>
    public TaskData? NowTask;

    public List<string> wordList = [];
    public Dictionary<string, SentenceData.SentenceObj> sentenceDict = [];
    public Dictionary<string, DialogueObj> dialogueDict = [];

    /// <summary>A lesson's sing-along recordings, by video name.</summary>
    public Dictionary<string, AudioClip> singRecords = [];
}
