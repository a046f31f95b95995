/*
 * Covers the life of nodes and scenes: the order of component callbacks, loading, reparenting,
 * quitting and when and where drawing happens. Probe components and plain callbacks append to the
 * shared list of calls, and TakeCalls turns that list into one string to compare. Much of the
 * engine's work waits for a frame, so the tests assert both before and after Step to pin down
 * which part happens at once.
 */
namespace Wordwren.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Rig game = Rig.Blank();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShowingANodeCreatesAndEnablesAtOnceAndStartsBeforeTheFirstFrame()
    {
        // The panel is hidden before it joins the stage, so neither joining nor a frame may call
        // anything on its probes.
        var panel = new Node("Panel") { Shown = false };
        panel.Add(new Probe("a", calls));
        panel.AddChild("Child").Add(new Probe("b", calls));
        Stage.Scene.Root.AddChild(panel);
        game.Step();
        Assert.Empty(calls);

        // No step lies between Show and the check: creating and enabling happen inside the call,
        // first created for the whole branch, then enabled, with parents before children. Start
        // waits for the next step and comes before the first frame.
        panel.Show();
        Assert.Equal("a created, b created, a enabled, b enabled", TakeCalls());
        game.Step();
        Assert.Equal("a start, b start, a frame, b frame", TakeCalls());

        panel.Hide();
        game.Step();
        panel.Show();
        game.Step();
        // Created and start are missing here because they run once in a component's life, while
        // enabled and disabled follow each change. The step taken while hidden adds no frame.
        Assert.Equal("a disabled, b disabled, a enabled, b enabled, a frame, b frame", TakeCalls());
    }

    [Fact]
    public void LoadingASceneEndsTheOldOneButNotPersistentNodes()
    {
        Stage.Catalogue = _ => scene => scene.Layer("Canvas").AddChild("Hidden").Hide();
        // The probes get lists of their own, so that only the three delayed callbacks can reach
        // the list that is checked.
        var old = Stage.Scene.Root.AddChild("Old").Add(new Probe("old", []));
        var kept = Stage.Persistent.AddChild("Kept").Add(new Probe("kept", []));
        old.After(0.5f, () => calls.Add("old routine"));
        old.Node.MoveX(10, 0.5f).Then(() => calls.Add("old tween"));
        kept.After(0.5f, () => calls.Add("kept routine"));

        Stage.Load("Next");
        // Load leaves the old scene in place until later, so code that called it can still finish
        // with its own nodes.
        Assert.NotNull(old.OrNull());
        game.Wait(1);

        // All three callbacks were due after 0.5 s, well within the wait; only the one on the
        // persistent node may outlive the scene.
        Assert.Equal("kept routine", TakeCalls());
        Assert.Null(old.OrNull());
        Assert.NotNull(Stage.Find("Canvas/Hidden"));
    }

    [Fact]
    public void ASceneThatATapLeavesDoesNothingMore()
    {
        Stage.Catalogue = _ => _ => { };
        var button = Stage.Scene.Root.AddChild("Skip", size: (100, 100)).Add(new Button(() => Stage.Load("Next")));
        // With no delay this is due at the first chance after the tap, so it would run if the old
        // scene went on even briefly after Load.
        button.After(0, () => calls.Add("went on"));

        game.TapAt(Point.Zero);

        Assert.Equal(("Next", ""), (game.SceneName, TakeCalls()));
    }

    [Fact]
    public void ReparentingKeepsEitherThePlaceOrTheLocalValues()
    {
        var turned = Stage.Scene.Root.AddChild("Turned", (100, 0));
        (turned.Angle, turned.Scale) = (90, 2);
        var child = turned.AddChild("Child", (10, 0));
        // The child's (10, 0) is doubled to (20, 0), turned by 90 degrees to (0, 20) and moved by
        // the parent's (100, 0), giving (100, 20).
        Assert.Equal(0, child.StagePosition.DistanceTo((100, 20)), 0.001);

        child.SetParent(Stage.Scene.Root, keepPlace: true);
        Assert.Equal(0, child.Position.DistanceTo((100, 20)), 0.001);
        Assert.Equal((90, 2), (MathF.Round(child.Angle), MathF.Round(child.Scale)));

        // Without keepPlace the local (100, 20) stays and is read anew under the parent: doubled
        // to (200, 40), turned to (-40, 200), moved to (60, 200).
        child.SetParent(turned);
        Assert.Equal(0, child.StagePosition.DistanceTo((60, 200)), 0.001);
    }

    [Fact]
    public void QuittingWaitsForTheEndOfTheFrameAndCanBeVetoed()
    {
        var allowed = false;
        Runtime.MayQuit += () => allowed;
        Runtime.Quit();
        game.Step();
        allowed = true;
        game.Step();
        Runtime.Quit();
        // Two things are shown at once: the request refused earlier did not linger until quitting
        // was allowed, and a new request does nothing before the frame ends.
        Assert.False(Runtime.HasQuit);

        game.Step();
        Assert.True(Runtime.HasQuit);
    }

    [Fact]
    public void NothingNeedsDrawingWhileNothingChanges()
    {
        var label = Stage.Scene.Root.AddChild("Label", size: (300, 80)).Add(new Label { Text = "still" });
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(64, 36));
        // Drawing settles what is outstanding. Assigning the values that are already there must
        // not ask for another picture.
        Renderer.Draw(surface.Canvas, new Viewport(64, 36));

        (label.Text, label.Node.X) = ("still", 0);
        game.Step(3);
        Assert.False(Stage.NeedsDrawing);

        label.Text = "moved";
        Assert.True(Stage.NeedsDrawing);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void OnlyWhatBleedsOrSpillsReachesTheMarginsOfAWideWindow(bool bleeds, bool spills, bool reaches)
    {
        Stage.Scene.Root.AddChild("Band", size: (4000, 400))
            .Add(new Box { Color = Color.White, Bleeds = bleeds, Spills = spills });
        using var pixels = new SkiaSharp.SKBitmap(128, 36);
        using var canvas = new SkiaSharp.SKCanvas(pixels);

        // The window is twice as wide as a 16:9 picture of its height, which leaves margins of 32
        // pixels on both sides of such a stage. The pixel at x = 8 lies in the left one.
        Renderer.Draw(canvas, new Viewport(128, 36));

        Assert.Equal(reaches, pixels.GetPixel(8, 18) == SkiaSharp.SKColors.White);
    }

    /// <summary>
    /// Empties the list as well, so each check sees only the calls made since the one before.
    /// </summary>
    private string TakeCalls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add(name + " created");

        protected override void OnEnabled() => calls.Add(name + " enabled");

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnFrame() => calls.Add(name + " frame");

        protected override void OnDisabled() => calls.Add(name + " disabled");
    }
}
