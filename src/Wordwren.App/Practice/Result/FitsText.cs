namespace Wordwren.App.Practice;

/// <summary>Makes a row of a list as high as its wrapped text needs.</summary>
internal sealed class FitsText(Label text, float leastHeight) : Component
{
    private const float Padding = 12;

    private string? fitted;

    protected override void OnLayout()
    {
        if (fitted != text.Text)
        {
            fitted = text.Text;
            var height = MathF.Max(leastHeight, text.Measure(text.Node.Size.X).Y + (2 * Padding));
            text.Node.Size = (text.Node.Size.X, height);
            Node.Size = (Node.Size.X, height);
        }
    }
}
