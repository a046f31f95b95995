/*
 * Checks on a bare stage, without the home screen, how the scrolling row of items comes to rest.
 * The first test drags and releases it and expects the nearest item in the centre, announced and
 * with the tilt effect applied. The second sends single pointer events to compare a fling with and
 * without inertia.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Tests.Home;

public class CarouselTests
{
    /// <summary>
    /// Items lie 140 apart and the first starts in the centre. Dragging by -350 is two and a half
    /// steps and ends on item 3. Dragging by 290 goes about two steps back: a finite row returns to
    /// item 0, an infinite one of five wraps round to item 3.
    /// </summary>
    [Theory]
    [InlineData(false, -60, 0)]
    [InlineData(false, -350, 3)]
    [InlineData(false, 290, 0)]
    [InlineData(true, 290, 3)]
    public void AReleaseCentresTheNearestItem(bool infinite, float drag, int centred)
    {
        using var game = Rig.Blank();
        var view = Stage.Scene.Layer("Canvas").AddChild("View", size: (1000, 200));
        var panel = view.Add(new GreatScrollPanel(view.AddChild("Content"))
        {
            _itemPrefab = content => content.AddChild("Item"),
            ItemsCount = 5,
            _infinite = infinite,
        });
        view.Add(new GreatScrollEffect(panel, new ScrollEffect(ScrollEffect.EffectType.LocalEularAnglesZ, space => space / 10)));
        Assert.Equal([60, 200, 340, 480, 620], panel.ItemsRT.Select(item => item.X));
        var announced = -1;
        panel.OnItemCenter += index => announced = index;

        game.DragBetween(Point.Zero, () => (drag, 0));
        game.Wait(2);
        Assert.Equal((centred, centred), (panel.CenterIndex, announced));
        Assert.Equal(0, panel.ItemsRT[centred].StagePosition.X);
        // The neighbour is 140 away from the centre, and the effect turns that into 140 / 10 = 14
        // degrees.
        Assert.Equal(14, panel.ItemsRT[centred + 1].Angle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyWithInertiaDoesAFlingGoOnBeforeItSettles(bool inertia)
    {
        using var game = Rig.Blank();
        var view = Stage.Scene.Layer("Canvas").AddChild("View", size: (1000, 200));
        var content = view.AddChild("Content");
        var item = content.AddChild("Item");
        view.Add(new GreatScrollPanel(content) { _inertia = inertia });

        Action[] swipe = [() => Pointer.Move(Point.Zero), Pointer.Press, () => Pointer.Move((100, 0)), Pointer.Release];
        // Each event gets its own frame, so the panel sees a moving pointer before the release.
        foreach (var input in swipe)
        {
            input();
            game.Step();
        }

        // Read one frame after the release: without inertia the item has not gone past the 100 it
        // was dragged.
        Assert.Equal(inertia, item.StagePosition.X > 100);
        game.Wait(3);
        Assert.Equal(0, item.StagePosition.X);
    }
}
