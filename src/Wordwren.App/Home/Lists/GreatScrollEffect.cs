/*
 * Restyles a carousel's items every frame according to their distance from the middle. OnFrame
 * asks the panel for each item's distance, and Apply runs it through the effect curves to set
 * angle, stretch or depth. Depths are gathered first and turned into drawing order once all items
 * are done, because an item's place depends on the others.
 */
namespace Wordwren.App.Home;

/// <summary>Applies effects to a carousel's items. The stage is flat: a tilt foreshortens, and depth is drawing order.</summary>
internal sealed class GreatScrollEffect(GreatScrollPanel _scrollPanel, params ScrollEffect[] _scrollEffects) : Component
{
    private readonly Dictionary<Node, float> depths = [];

    public event Action<Node, float>? OnCustomEffect;

    protected override void OnFrame()
    {
        foreach (var item in _scrollEffects.Length > 0 ? _scrollPanel.ItemsRT : [])
        {
            Apply(item, _scrollPanel.SpaceFromCenter(item.StagePosition));
        }

        // The largest depth gets index 0 and is drawn first, behind the rest. ItemsRT is a
        // separate array, so reordering the children leaves the carousel's item indexes alone.
        foreach (var (index, (item, _)) in depths.OrderByDescending(pair => pair.Value).Index())
        {
            if (item.Index != index)
            {
                item.SetIndex(index);
            }
        }
    }

    private void Apply(Node item, float space)
    {
        var (width, height, tiltX, tiltY) = (1f, 1f, 0f, 0f);
        foreach (var effect in _scrollEffects)
        {
            var value = effect.GetEffectValue(space);
            switch (effect._effectType)
            {
                case ScrollEffect.EffectType.LocalEularAnglesX:
                    tiltX = value;
                    break;
                case ScrollEffect.EffectType.LocalEularAnglesY:
                    tiltY = value;
                    break;
                case ScrollEffect.EffectType.LocalEularAnglesZ:
                    item.Angle = value;
                    break;
                case ScrollEffect.EffectType.LocalScaleX:
                    width = value;
                    break;
                case ScrollEffect.EffectType.LocalScaleY:
                    height = value;
                    break;
                case ScrollEffect.EffectType.LocalPositionZ:
                    depths[item] = value;
                    break;
                default:
                    OnCustomEffect?.Invoke(item, value);
                    break;
            }
        }

        // The X of a polar point is length times cosine, so a tilt of 60 degrees about the Y axis
        // halves the width.
        item.Stretch = (Point.Polar(tiltY, width).X, Point.Polar(tiltX, height).X);
    }
}
