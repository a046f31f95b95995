namespace Wordwren.Engine.Widgets;

/// <summary>One choice out of a list that opens on a tap.</summary>
/// <param name="buildList">Fills a stage-sized layer with the open list, whose rows call <see cref="Choose"/>.</param>
public sealed class Dropdown(Action<Dropdown, Node> buildList) : Control
{
    private IReadOnlyList<string> options = [];
    private Node? list;
    private int index;

    public event Action<int>? Changed;

    /// <summary>Setting them goes back to the first, without telling the handlers.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            Close();
            index = 0;
            Change(ref options, [.. value]);
        }
    }

    public int Index
    {
        get => index;
        set
        {
            if (Change(ref index, Math.Clamp(value, 0, Math.Max(0, options.Count - 1))))
            {
                Changed?.Invoke(index);
            }
        }
    }

    public string Chosen => options.ElementAtOrDefault(index) ?? "";

    public void Choose(int option)
    {
        Close();
        Index = option;
    }

    protected internal override void OnClick()
    {
        if (Interactable && options.Count > 0)
        {
            list = Stage.Scene.Root.AddChild("DropdownList", size: Stage.Size);
            list.Add(new PointerArea { Clicked = Close });
            buildList(this, list);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Close() => list?.Destroy();
}
