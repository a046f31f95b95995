namespace Wordwren.App.Core;

/// <summary>Small jobs for a piece of the interface: a toast that hides itself, or what a toggle does when it changes.</summary>
internal sealed partial class BtnsEasyFunc : Component
{
    private const float ToastSeconds = 4;

    private float Showtime = ToastSeconds;

    /// <summary>Switches the node's toggle on whenever the node is shown.</summary>
    public bool ToggleInit { get; init; }

    /// <summary>Greys the caption while the node's button cannot be pressed.</summary>
    public bool Changetext { get; init; }

    public bool IsAutoClose { get; init; }

    private Toggle Toggle => Node.Get<Toggle>()!;

    private Label Caption => Node.GetBelow<Label>()!;

    public void UpdateShow(string text)
    {
        Showtime = ToastSeconds;
        Caption.Text = text;
        Show();
    }

    public void CloseShow() => Showtime = 0;

    public void SetActive(bool hidden) => Shown = !hidden;

    public void SetSelect(bool on) => Node.Scale = on ? 1.2f : 1;

    public void SelectShow(bool on) => Caption.Color = on ? new Color(0, 255, 0) : Color.White;

    protected override void OnEnabled()
    {
        if (ToggleInit)
        {
            Toggle.IsOn = true;
        }
    }

    protected override void OnFrame()
    {
        if (Changetext)
        {
            Caption.Color = Node.Get<Button>()!.Interactable ? Color.White : new Color(128, 128, 128, 128);
        }

        if (IsAutoClose && (Showtime -= Clock.DeltaTime) <= 0)
        {
            Hide();
        }
    }
}
