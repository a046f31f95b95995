/*
 * Tests what runs over time: delays, repeats, tweens and routines, and how pausing, hiding,
 * stopping or failing ends or holds them. A Ticker on the actor node owns most of the work and
 * counts its frames and fixed steps. Wait advances the game in whole frames, so the expected
 * numbers follow from frame counts and not from the exact seconds asked for.
 */
namespace Wordwren.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly Rig game = Rig.Blank();
    /// <summary>
    /// Has to stay below the Rig field: initializers run in order, and this one needs the scene
    /// that the Rig sets up.
    /// </summary>
    private readonly Ticker actor = Stage.Scene.Root.AddChild("Actor").Add(new Ticker());

    public void Dispose() => game.Dispose();

    [Fact]
    public void APauseHoldsWaitsTweensRepeatsAndFixedStepsButNotFrames()
    {
        var (waited, repeats) = (false, 0);
        actor.After(1, () => waited = true);
        actor.Repeat(0.25f, 0.25f, () => repeats++);
        actor.Node.MoveX(100, 1).With(Ease.Linear);
        var color = Color.Black;
        actor.Node.Between(() => color, Color.White, 1, value => color = value).With(Ease.Linear);
        game.Wait(0.51f);

        Clock.TimeScale = 0;
        game.Wait(5);
        // At 60 frames a second, 0.51 s takes 31 frames and the paused 5 s take 300, 331 in all.
        // Game time stands at 31 / 60 = 0.517 s: repeats came at 0.25 and 0.5, x is 51.7 and the
        // grey is 0.517 × 255, about 132.
        Assert.Equal((false, 2, 25, 331), (waited, repeats, actor.FixedSteps, actor.Frames));
        Assert.Equal(51.7, actor.Node.X, 0.1);
        Assert.Equal(new Color(132, 132, 132), color);

        Clock.TimeScale = 1;
        game.Wait(0.49f);
        Assert.Equal((true, 4, 100), (waited, repeats, actor.Node.X));
    }

    [Fact]
    public void ARoutineSequencesTweensAndInnerStepsAndCanBeStopped()
    {
        List<double> times = [];
        var routine = actor.Run(Outer());
        game.Wait(2);
        // The tween ends at 0.5 and the inner wait at 1.5, so the last wait would end at 2.5.
        // Stopped at 2, the routine never adds its -1.
        routine.Stop();
        game.Wait(2);

        Assert.Equal([0, 0.5, 1.5], times);

        IEnumerable<Wait> Outer()
        {
            times.Add(Clock.Time);
            yield return actor.Node.MoveY(10, 0.5f);
            yield return Wait.For(Inner());
            yield return Wait.Seconds(1);
            times.Add(-1);
        }

        IEnumerable<Wait> Inner()
        {
            times.Add(Math.Round(Clock.Time, 1));
            yield return Wait.Seconds(1);
            times.Add(Math.Round(Clock.Time, 1));
        }
    }

    [Fact]
    public void ATweenCanStopItselfAndItsCompletionDoesNotRun()
    {
        var (steps, completed) = (0, false);
        actor.Node.Animate(1, _ =>
        {
            steps++;
            // Stops the tween from within its own step, while the engine is still working on it.
            actor.Node.StopTweens();
        }).Then(() => completed = true);

        game.Wait(2);

        Assert.Equal((1, false), (steps, completed));
    }

    [Fact]
    public void HidingANodeEndsItsComponentsRoutinesForGood()
    {
        var (delayed, repeats) = (false, 0);
        actor.After(1, () => delayed = true);
        actor.Repeat(0.25f, 0.25f, () => repeats++);
        var outliving = false;
        // Started on no component, so hiding the actor does not touch it. The actor's own delay
        // and repeat stay dead even after Show.
        Routines.Run(Outliving());
        game.Wait(0.6f);

        actor.Node.Hide();
        game.Wait(1);
        actor.Node.Show();
        game.Wait(2);

        Assert.Equal((false, 2, true), (delayed, repeats, outliving));

        IEnumerable<Wait> Outliving()
        {
            yield return Wait.Seconds(1);
            outliving = true;
        }
    }

    [Fact]
    public void AFailingRoutineIsLoggedOnceAndTheOthersGoOn()
    {
        // Needed first, since the Rig otherwise fails the test on an exception raised in the game.
        game.Tolerate("broken");
        var ran = false;
        actor.Repeat(0, 0.1f, () => throw new InvalidOperationException("broken"));
        actor.After(0.5f, () => ran = true);

        game.Wait(1);

        Assert.True(ran);
        // Ten more repeats would fit into the wait. A single entry shows that the failing routine
        // was ended at its first throw.
        Assert.Single(game.Logged, entry => entry.Kind == LogKind.Exception);
    }

    private sealed class Ticker : Component
    {
        public int Frames { get; private set; }

        public int FixedSteps { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnFixedStep() => FixedSteps++;
    }
}
