namespace Wordwren.App.Home;

/// <summary>One badge: a ring for its score, and a picture that takes colour once the score is high.</summary>
internal sealed class BadgeCtrl : Component
{
    /// <summary>The badges of the question types, which have no score.</summary>
    private const int FirstQuestionType = 33, LastQuestionType = 40;

    public required int powerbadgesNum;
    public required float score;
    public required RingChart pieChart;
    public required Node colorizedSprite;
    public required Node graySprite;
    public required Label nameText;

    /// <summary>Whether a score gives the badge its colour.</summary>
    public static bool Colours(float score) => score >= Constants.scoreHigh;

    protected override void OnEnabled()
    {
        nameText.Text = Constants.powerbadgesName.GetValueOrDefault(Constants.powerbadges[powerbadgesNum], "");
        Tools.SetPieChart(pieChart, score, Constants.scoreMax);
        pieChart.Shown = powerbadgesNum is < FirstQuestionType or > LastQuestionType;
        colorizedSprite.Shown = pieChart.Shown && Colours(score);
        graySprite.Shown = !colorizedSprite.Shown;
    }
}
