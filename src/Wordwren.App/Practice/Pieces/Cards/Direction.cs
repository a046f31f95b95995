namespace Wordwren.App.Practice;

/// <summary>The side that a game piece comes from, or that it flies.</summary>
internal enum Direction
{
    LEFT,
    RIGHT,
    FLY,
}
