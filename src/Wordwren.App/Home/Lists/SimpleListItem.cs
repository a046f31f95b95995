/*
 * Shows one version in a reusable list row and, when tapped, passes on the id from the latest
 * SetItemData call.
 */
namespace Wordwren.App.Home;

/// <summary>A row of the page shell's version list.</summary>
internal sealed class SimpleListItem : ListItemBase
{
    public required Label titleText;
    public required Label currentVersionText;
    public required Image image;
    public required Picture? selectedSprite;
    public required Picture? noSelectedSprite;

    /// <summary>The page manager's handler, which gets the version's id.</summary>
    public required Action<string> onSimpleItemButtonClicked;

    private string internalValue = "";

    public void SetItemData(string pDisplayString, string pInternalValue, int pItemIndex)
    {
        mItemDataIndex = pItemIndex;
        titleText.Text = pDisplayString;
        // The row counts as selected when its text equals the current version label's. This is
        // checked only here, so a change of version shows after the row's data is set again.
        image.Picture = pDisplayString == currentVersionText.Text ? selectedSprite : noSelectedSprite;
        internalValue = pInternalValue;
    }

    public void onButtonClicked() => onSimpleItemButtonClicked(internalValue);
}
