/*
 * Lays out items in a row or column and scrolls them by moving the content node under a fixed
 * viewport. Init creates and places the items; a drag then shifts the content, and its end picks
 * the nearest item through SnapItem, which sets a target that OnFrame glides to. The flags
 * _pressing, _dragging and _snapping decide who moves the content: a drag cancels the glide, while
 * a mere press only holds it up. With _infinite set, items are moved round to the other end as
 * they pass out of range.
 */
namespace Wordwren.App.Home;

/// <summary>A carousel: dragging moves its items, and on release the nearest glides into the middle.</summary>
internal sealed class GreatScrollPanel(Node content) : PointerHandler
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float Deceleration = 0.001f;

    private Point velocity;
    private Point _targetPos;
    private bool _pressing;
    private bool _dragging;
    private bool _snapping;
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

    public ScrollAxis _scrollAxis { get; init; }

    /// <summary>Makes one of <see cref="ItemsCount"/> items; without it the content's children are the items.</summary>
    public Action<Node>? _itemPrefab { get; init; }

    public int ItemsCount { get; set; }

    public bool _itemAutoLayout { get; init; } = true;

    public ItemSizeType _itemSizeType { get; init; }

    public Point _itemSize { get; set; } = (120, 170);

    public float _itemSpacing { get; init; } = 20;

    /// <summary>Items that leave at one end come back at the other.</summary>
    public bool _infinite { get; init; }

    public float _snapSpeed { get; init; } = 10;

    public float _snapThreshold { get; init; } = 0.01f;

    /// <summary>A flung carousel overshoots a little before it settles.</summary>
    public bool _inertia { get; init; }

    public int _startingIndex { get; init; }

    public Node Content => content;

    public Node Viewport => Node;

    public Node[] ItemsRT { get; private set; } = [];

    public int CenterIndex { get; private set; }

    protected override bool TakesDrags => true;

    /// <summary>One step along the row or column; nothing when the items stand freely.</summary>
    private Point Direction => _scrollAxis switch
    {
        ScrollAxis.Horizontal => (1, 0),
        ScrollAxis.Vertical => (0, 1),
        _ => Point.Zero,
    };

    public void Init()
    {
        InitItems();
        CenterIndex = _startingIndex;
        // Moving the content by minus an item's position brings that item to the middle. With no
        // such item the content rests at zero, and OnItemCenter is not raised here.
        content.Position = -(ItemsRT.ElementAtOrDefault(_startingIndex)?.Position ?? Point.Zero);
    }

    /// <summary>
    /// The index must lie within ItemsRT. OnItemCenter is raised as the glide starts, not when it
    /// arrives.
    /// </summary>
    public void SnapItem(int index)
    {
        CenterIndex = index;
        OnItemCenter?.Invoke(index);
        _targetPos = -ItemsRT[index].Position;
        _snapping = true;
    }

    /// <summary>Of two items equally near, the later one wins.</summary>
    public void SnapNearestCenterItem()
    {
        if (ItemsRT.Length > 0)
        {
            // MinBy keeps the first of equals, so reversing makes the later item win; indexing
            // before the reversal keeps the true indexes.
            SnapItem(ItemsRT.Index().Reverse().MinBy(item => MathF.Abs(SpaceFromCenter(item.Item.StagePosition))).Index);
        }
    }

    /// <summary>How far a stage point lies from the middle: signed along an axis, else the plain distance.</summary>
    public float SpaceFromCenter(Point point) =>
        _scrollAxis == ScrollAxis.Free ? Viewport.FromStage(point).Length : Along(Viewport.FromStage(point));

    protected override void OnCreated() => Init();

    /// <summary>
    /// A press cut short by switching off would otherwise leave these set and block every later
    /// glide.
    /// </summary>
    protected override void OnDisabled() => _pressing = _dragging = false;

    protected override void OnFrame()
    {
        if (!_snapping || _pressing || _dragging)
        {
            return;
        }

        WrapItems();
        content.Position += velocity * Clock.DeltaTime;
        // The power makes the slowing independent of frame rate: after half a second about 3% of
        // the speed is left, however many frames that took.
        velocity *= MathF.Pow(Deceleration, Clock.DeltaTime);
        // Covers a share of the remaining way: at speed 10 and 60 frames a second, a sixth per
        // frame. The clamp stops a frame longer than 0.1 s from jumping past the target.
        content.Position = Point.Lerp(content.Position, _targetPos, Math.Clamp(Clock.DeltaTime * _snapSpeed, 0, 1));
        // The glide only creeps closer, so within the threshold it is set exactly on the target
        // and ended.
        if (content.Position.DistanceTo(_targetPos) < _snapThreshold)
        {
            (content.Position, velocity) = (_targetPos, Point.Zero);
            _snapping = false;
        }
    }

    protected override void OnPointerDown() => _pressing = true;

    protected override void OnPointerUp() => _pressing = false;

    protected override void OnBeginDrag()
    {
        (_dragging, _snapping) = (true, false);
        // Starting from the press point lets the first step include whatever the pointer moved
        // before the drag began.
        lastDrag = Viewport.FromStage(Pointer.PressPosition);
    }

    protected override void OnDrag()
    {
        var moved = Viewport.FromStage(Pointer.Position) - lastDrag;
        lastDrag += moved;
        // Only the part of the movement along the axis counts, unless scrolling is free.
        var step = _scrollAxis == ScrollAxis.Free ? moved : Direction * Along(moved);
        content.Position += step;
        velocity = _inertia && Clock.DeltaTime > 0 ? step * (1 / Clock.DeltaTime) : Point.Zero;
        WrapItems();
    }

    protected override void OnEndDrag()
    {
        _dragging = false;
        SnapNearestCenterItem();
    }

    private float Along(Point point) => (point.X * Direction.X) + (point.Y * Direction.Y);

    private void InitItems()
    {
        _itemSize = _itemSizeType == ItemSizeType.Fit ? Viewport.Size : _itemSize;
        // Children already in the content count towards ItemsCount: with 2 present and 5 wanted,
        // the prefab is called 3 times. It must add its item to the content itself.
        for (var i = content.Children.Count; _itemPrefab is not null && i < ItemsCount; i++)
        {
            _itemPrefab(content);
        }

        ItemsRT = [.. content.Children];
        ItemsCount = ItemsRT.Length;
        var pitch = Along(_itemSize) + _itemSpacing;
        foreach (var (index, item) in ItemsRT.Index())
        {
            if (_itemAutoLayout)
            {
                item.Size = _itemSize;
                // With a width of 120 and spacing of 20, horizontal items stand at 60, 200 and
                // 340. Free scrolling has no direction, so this would put them all at the origin.
                item.Position = Direction * ((Along(_itemSize) / 2) + (pitch * index));
            }

            OnItemInit?.Invoke(item, index);
        }

        if (_itemAutoLayout)
        {
            content.Size = _itemSize + (Direction * (pitch * Math.Max(0, ItemsCount - 1)));
        }
    }

    private void WrapItems()
    {
        if (!_infinite)
        {
            return;
        }

        // One full round is the content's length plus the gap that joins last to first: five items
        // of 120 with gaps of 20 make 680 + 20 = 700.
        var round = Along(content.Size) + _itemSpacing;
        foreach (var item in ItemsRT)
        {
            var space = SpaceFromCenter(item.StagePosition);
            if (MathF.Abs(space) > round / 2)
            {
                // An item at 360 in a round of 700 is past half, so it moves to -340. Positions
                // change here, which is why SnapItem reads them afresh.
                item.Position -= Direction * MathF.CopySign(round, space);
            }
        }
    }
}
