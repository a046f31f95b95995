using Wordwren.Engine.Text;

namespace Wordwren.Engine.Widgets;

/// <summary>Runs its handlers when tapped.</summary>
/// <param name="bound">The scene's own handler, which clearing the others leaves in place.</param>
public sealed class Button(Action? bound = null) : Control
{
    public event Action? Clicked;

    /// <summary>The text of the first label in the button.</summary>
    public string Caption
    {
        get => Node.GetBelow<Label>()?.Text ?? "";
        set => Node.GetBelow<Label>()?.Text = value;
    }

    /// <summary>The picture of the first image in the button.</summary>
    public Picture? Icon
    {
        get => Node.GetBelow<Image>()?.Picture;
        set => Node.GetBelow<Image>()?.Picture = value;
    }

    /// <summary>Replaces every handler that code added; null only clears them.</summary>
    public void SetHandler(Action? handler) => Clicked = handler;

    /// <summary>Runs the handlers as a tap would.</summary>
    public void Click()
    {
        var added = Clicked;
        bound?.Invoke();
        added?.Invoke();
    }

    protected internal override void OnClick()
    {
        if (Interactable)
        {
            Click();
        }
    }
}
