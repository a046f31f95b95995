namespace Wordwren.App.Home;

/// <summary>A row of a recycling list.</summary>
internal abstract class ListItemBase : Component
{
    /// <summary>The index of the data that the row shows; -1 until it is given some.</summary>
    public int mItemDataIndex = -1;
}
