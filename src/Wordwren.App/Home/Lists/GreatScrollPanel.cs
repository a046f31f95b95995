namespace Wordwren.App.Home;

/// <summary>A carousel: dragging moves its items, and on release the nearest glides into the middle.</summary>
internal sealed class GreatScrollPanel(Node content) : PointerHandler
{
    private Point targetPos;
    private bool pressing;
    private bool dragging;
    private bool snapping;
    private Point lastDrag;

    public enum ScrollAxis
    {
        Horizontal,
        Vertical,
        Free,
    }

    public enum ItemSizeType
    {
        Custom,
        Fit,
    }

    public event Action<Node, int>? OnItemInit;

    public event Action<int>? OnItemCenter;

    public ScrollAxis Axis { get; init; }

    /// <summary>Makes one of <see cref="ItemsCount"/> items under the content; without it the content's children are the items.</summary>
    public Action<Node>? ItemPrefab { get; init; }

    public int ItemsCount { get; set; }

    public bool ItemAutoLayout { get; init; } = true;

    public ItemSizeType SizeType { get; init; }

    public Point ItemSize { get; set; } = (120, 170);

    public float ItemSpacing { get; init; } = 20;

    /// <summary>Items that leave at one end come back at the other.</summary>
    public bool Infinite { get; init; }

    public float SnapSpeed { get; init; } = 10;

    public float SnapThreshold { get; init; } = 0.01f;

    public int StartingIndex { get; init; }

    public Node Content => content;

    public Node Viewport => Node;

    public Node[] ItemsRT { get; private set; } = [];

    public int CenterIndex { get; private set; }

    protected override bool TakesDrags => true;

    /// <summary>One step along the row or column; nothing when the items stand freely.</summary>
    private Point Direction => Axis switch
    {
        ScrollAxis.Horizontal => (1, 0),
        ScrollAxis.Vertical => (0, 1),
        _ => Point.Zero,
    };

    public void Init()
    {
        ItemSize = SizeType == ItemSizeType.Fit ? Viewport.Size : ItemSize;
        for (var i = content.Children.Count; ItemPrefab is not null && i < ItemsCount; i++)
        {
            ItemPrefab(content);
        }

        ItemsRT = [.. content.Children];
        ItemsCount = ItemsRT.Length;
        var pitch = Along(ItemSize) + ItemSpacing;
        foreach (var (index, item) in ItemsRT.Index())
        {
            if (ItemAutoLayout)
            {
                item.Size = ItemSize;
                item.Position = Direction * ((Along(ItemSize) / 2) + (pitch * index));
            }

            OnItemInit?.Invoke(item, index);
        }

        if (ItemAutoLayout)
        {
            content.Size = ItemSize + (Direction * (pitch * Math.Max(0, ItemsCount - 1)));
        }

        CenterIndex = StartingIndex;
        content.Position = -(ItemsRT.ElementAtOrDefault(StartingIndex)?.Position ?? Point.Zero);
    }

    public void SnapItem(int index)
    {
        CenterIndex = index;
        OnItemCenter?.Invoke(index);
        targetPos = -ItemsRT[index].Position;
        snapping = true;
    }

    /// <summary>Of two items equally near, the later one wins.</summary>
    public void SnapNearestCenterItem()
    {
        if (ItemsRT.Length > 0)
        {
            SnapItem(ItemsRT.Index().Reverse().MinBy(item => MathF.Abs(SpaceFromCenter(item.Item.StagePosition))).Index);
        }
    }

    /// <summary>How far a stage point lies from the middle: signed along an axis, else the plain distance.</summary>
    public float SpaceFromCenter(Point point) =>
        Axis == ScrollAxis.Free ? Viewport.FromStage(point).Length : Along(Viewport.FromStage(point));

    protected override void OnCreated() => Init();

    protected override void OnDisabled() => pressing = dragging = false;

    protected override void OnFrame()
    {
        if (!snapping || pressing || dragging)
        {
            return;
        }

        WrapItems();
        content.Position = Point.Lerp(content.Position, targetPos, Math.Clamp(Clock.DeltaTime * SnapSpeed, 0, 1));
        if (content.Position.DistanceTo(targetPos) < SnapThreshold)
        {
            content.Position = targetPos;
            snapping = false;
        }
    }

    protected override void OnPointerDown() => pressing = true;

    protected override void OnPointerUp() => pressing = false;

    protected override void OnBeginDrag()
    {
        (dragging, snapping) = (true, false);
        lastDrag = Viewport.FromStage(Pointer.PressPosition);
    }

    protected override void OnDrag()
    {
        var moved = Viewport.FromStage(Pointer.Position) - lastDrag;
        lastDrag += moved;
        content.Position += Axis == ScrollAxis.Free ? moved : Direction * Along(moved);
        WrapItems();
    }

    protected override void OnEndDrag()
    {
        dragging = false;
        SnapNearestCenterItem();
    }

    private float Along(Point point) => (point.X * Direction.X) + (point.Y * Direction.Y);

    private void WrapItems()
    {
        if (!Infinite)
        {
            return;
        }

        var round = Along(content.Size) + ItemSpacing;
        foreach (var item in ItemsRT)
        {
            var space = SpaceFromCenter(item.StagePosition);
            if (MathF.Abs(space) > round / 2)
            {
                item.Position -= Direction * MathF.CopySign(round, space);
            }
        }
    }
}
