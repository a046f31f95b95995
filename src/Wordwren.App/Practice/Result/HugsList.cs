namespace Wordwren.App.Practice;

/// <summary>Shortens a board from below to the rows of its list, so that a short list leaves the scenery in view.</summary>
internal sealed class HugsList(ScrollView list) : Component
{
    private Rect tallest;
    private float margin;

    protected override void OnCreated() => (tallest, margin) = (new(Node.Position, Node.Size), Node.Size.Y - list.Node.Size.Y);

    protected override void OnLayout()
    {
        var height = MathF.Min(tallest.Size.Y, list.Content.Size.Y + margin);
        Node.Size = (Node.Size.X, height);
        Node.Y = tallest.Top - (height / 2);
        list.Node.Size = (list.Node.Size.X, height - margin);
    }
}
