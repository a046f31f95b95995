/*
 * Holds one item of a question with its picture, number, toggle and right or wrong marks. SetData
 * clears the slot before filling it, GetSelect tells whether its item is chosen, and ShowResult
 * marks it from the item's own flag.
 */
namespace Wordwren.App.Online;

/// <summary>One picture to choose, framed in the colour of its number.</summary>
internal sealed class OLSelectItem : Component
{
    public required Box Select { get; init; }

    public required Image Icon { get; init; }

    public required Image Number { get; init; }

    public required Node Right { get; init; }

    public required Node Wrong { get; init; }

    public required Toggle IsOn { get; init; }

    public OLSelectGameData.GameItem? Data { get; private set; }

    public void SetData(OLSelectGameData.GameItem data, Picture? select)
    {
        // Must come before Data is set, since it sets Data to null; it also drops the last
        // question's choice and marks.
        Clear();
        Data = data;
        Icon.ShowWord(data.word);
        Number.Picture = select;
        Number.Show();
        Select.Color = select?.CentreColor() ?? Palette.Locked;
    }

    /// <summary>Shows the slot as it is before a question.</summary>
    public void Clear()
    {
        Data = null;
        OnRight(false);
        OnWrong(false);
        IsOn.IsOn = false;
        Icon.Picture = Art.Emoji("white-question-mark");
        Icon.Show();
        Number.Hide();
        Select.Color = Palette.Locked;
    }

    public OLSelectGameData.GameItem? GetSelect() => IsOn.IsOn ? Data : null;

    /// <summary>
    /// A slot that was not chosen shows neither mark and plays no sound, so the right answer is not
    /// revealed on it.
    /// </summary>
    public void ShowResult()
    {
        if (GetSelect() is { } chosen)
        {
            OnRight(chosen.right);
            OnWrong(!chosen.right);
            Sounds.Play(chosen.right ? "right" : "wrong");
        }
    }

    public void OnRight(bool active) => Right.Shown = active;

    public void OnWrong(bool active) => Wrong.Shown = active;
}
