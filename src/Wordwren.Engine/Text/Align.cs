namespace Wordwren.Engine.Text;

/// <summary>Where something stands along an axis of its box. The start is the left or the top.</summary>
public enum Align
{
    Start = -1,
    Centre = 0,
    End = 1,
}
