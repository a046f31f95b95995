/*
 * Draws one dot of the progress row as an oval whose colour, and for the current item also its
 * size, follows from its state.
 */
namespace Wordwren.App.Practice;

internal enum DotState
{
    /// <summary>
    /// The enum's zero value, so a new dot starts here and takes the sand colour of the default
    /// case.
    /// </summary>
    ToCome,
    Current,

    /// <summary>Played, but not graded.</summary>
    Passed,
    Good,
    Fair,
    Poor,
}

/// <summary>One item's dot in the top bar.</summary>
internal sealed class ProgressDot : Visual
{
    public DotState State { get; set => Change(ref field, value); }

    protected override void Draw(Painter painter) => painter.Oval(Node.Box.Grown(State == DotState.Current ? 6 : 0), State switch
    {
        DotState.Current => Palette.Navigate,
        DotState.Passed => Palette.Title,
        DotState.Good => Palette.Go,
        DotState.Fair => Palette.Star,
        DotState.Poor => Palette.Wrong,
        _ => Palette.Sand,
    });
}
