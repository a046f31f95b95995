/*
 * Builds the wheel that ZVSetTask turns and reads. The order of the labels carries the value:
 * index i stands for MostUnits - i units, and both the snapping and the saving count on it. The
 * round buttons step the wheel by one unit, and only the confirm button stores the size.
 */
namespace Wordwren.App.Home;

/// <summary>An upright wheel of the sizes from one unit to ten, between a minus and a plus.</summary>
internal static class TaskSizePanel
{
    public static ZVSetTask Add(Node parent)
    {
        ZVSetTask? picker = null;
        var (root, body) = parent.AddDialog("TaskSize", (860, 720), "每天学几个单元", () => picker!.Close());
        var view = body.AddBox("Wheel", (0, 50), (420, 440), Palette.Sand).Node;
        view.ClipsChildren = true;
        // Added before Content, so that the labels are drawn over this white strip and not behind
        // it.
        view.AddBox("Window", Point.Zero, (388, 104), Color.White, radius: 28);
        var content = view.AddChild("Content");
        // Counts down so that index 0 is 10 units, index 7 is 3 and index 9 is 1. Another order
        // would make ZVSetTask save a size other than the one shown.
        for (var units = ZVSetTask.MostUnits; units > 0; units--)
        {
            content.AddLabel($"Size{units}", $"{units}个单元", Point.Zero, Point.Zero, TextSize.Title, Palette.SoftInk);
        }

        var wheel = view.Add(new GreatScrollPanel(content)
        {
            _scrollAxis = GreatScrollPanel.ScrollAxis.Vertical,
            _itemSize = (360, 88),
            _itemSpacing = 0,
        });
        view.Add(new GreatScrollEffect(
            wheel,
            new(ScrollEffect.EffectType.LocalScaleX, Shrink),
            new(ScrollEffect.EffectType.LocalScaleY, Shrink)));

        body.AddRoundButton("Fewer", Icon.Minus, (-305, 50), Palette.Navigate, () => picker!.Add(-1));
        body.AddRoundButton("More", Icon.Plus, (305, 50), Palette.Navigate, () => picker!.Add(1));
        body.AddButton("SaveSize", "确定", (0, -258), Palette.Go, () => picker!.SaveData());
        return picker = root.Add(new ZVSetTask { _Scroll = wheel, _UnSelect = Palette.SoftInk, _Select = Palette.Act });
    }

    /// <summary>
    /// The scale falls in a straight line with the distance from the centre, on either side: 1 at
    /// 0, about 0.82 at 88, one item away, and a constant 0.65 from 175 on.
    /// </summary>
    private static float Shrink(float space) => MathF.Max(0.65f, 1 - (MathF.Abs(space) / 500));
}
