namespace Wordwren.Engine.Drawing;

/// <summary>A component that draws in its node's box.</summary>
public abstract class Visual : Component
{
    /// <summary>Also fills the window's margins round the stage, as a backdrop or a scrim does.</summary>
    public bool Bleeds { get; set; }

    /// <summary>What reaches beyond the stage shows in the window's margins, rather than being cut off.</summary>
    public bool Spills { get; set; }

    protected internal abstract void Draw(Painter painter);

    /// <summary>Draws the margins for <see cref="Bleeds"/>.</summary>
    protected internal virtual void DrawBleed(Painter painter) { }

    /// <summary>Stores a property's value and, when it differs, has the stage drawn again.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        if (IsLive)
        {
            Stage.Invalidate();
        }

        return true;
    }
}
