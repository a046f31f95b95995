namespace Wordwren.App.Home.House;

/// <summary>The house picker: groups of three small pictures that slide through a window.</summary>
internal sealed class SelectHouseCtrl : Component
{
    public const int GroupSize = 3;

    private const float SlideSeconds = 2;

    public required List<Node> houseGroupsList;

    /// <summary>The frame of each house, shown round the current one.</summary>
    public required List<Node> frames;

    public required Button leftButton;
    public required Button rightButton;

    private int houseGroupIndex;

    public void InitHouseGroupPos(int houseIndex)
    {
        houseGroupIndex = houseIndex / GroupSize;
        Log.Info($"[house index]-->{houseIndex}    {houseGroupIndex}");
        Arrange((group, x) => group.X = x);
    }

    /// <param name="dir">0 for the previous group, 1 for the next.</param>
    public void OnLeftNextButtonClicked(int dir)
    {
        Sounds.Play("click");
        houseGroupIndex = Math.Clamp(houseGroupIndex + (dir == 0 ? -1 : 1), 0, houseGroupsList.Count - 1);
        Arrange(MoveHouseGroup);
    }

    public void Mark(int houseIndex) => frames.ForEach(frame => frame.Shown = frame == frames[houseIndex]);

    private static void MoveHouseGroup(Node group, float x)
    {
        group.StopTweens();
        group.MoveX(x, SlideSeconds).With(Ease.OutSlow);
    }

    private void Arrange(Action<Node, float> put)
    {
        foreach (var (index, group) in houseGroupsList.Index())
        {
            put(group, Math.Sign(index - houseGroupIndex) * group.Size.X);
        }

        leftButton.Interactable = houseGroupIndex > 0;
        rightButton.Interactable = houseGroupIndex < houseGroupsList.Count - 1;
    }
}
