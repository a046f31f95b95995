namespace Wordwren.App.Core;

/// <summary>The study plan of one level: which of its units the pupil has studied.</summary>
internal sealed class LearnData
{
    public string now_unit = "";
    public List<LearnPlan> had_learn = [];
}

/// <summary>A studied unit and its score.</summary>
internal sealed class LearnPlan
{
    public string unit = "";
    public int score;
}
