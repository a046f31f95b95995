namespace Wordwren.App.Practice;

/// <summary>Shows the stars that a lesson game has collected and will pay as gold.</summary>
internal sealed class StarTally(Label starCountText) : Component
{
    /// <summary>It stands beside the lesson bar's clock.</summary>
    public static StarTally AddTo(Node parent)
    {
        var text = parent.AddCounter("StarCount", "star", (-300, TopBars.Y), width: 210);
        text.Text = "0";
        return text.Node.Parent!.Add(new StarTally(text));
    }

    public void ShowCount(int stars)
    {
        starCountText.Text = stars.ToString();
        Node.Pop();
    }
}
