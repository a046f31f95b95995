using Wordwren.Server;

namespace Wordwren.Testing;

/// <summary>
/// Plays at random: taps, drags, typing, keys, waits, grades, lost focus and a network that comes and goes. It fails on
/// whatever the rig fails on, and on a dead end. The same seed plays the same game.
/// </summary>
/// <param name="shell">Where it starts again after it has quit the game.</param>
public sealed class Monkey(Rig game, string shell, int seed)
{
    /// <summary>A screen that this many events do not get it out of cannot be left.</summary>
    private const int LongestStay = 6000;

    /// <summary>Game seconds with nothing to tap, after which nothing more is expected.</summary>
    private const float LongestLull = 90;

    /// <summary>How often the rig's records are dropped, so that a long play measures the game, not its own history.</summary>
    private const int EventsBetweenForgetting = 1000;

    private static readonly string[] Typings =
        ["", "demo", "13800000000", "123456", "../x", "<color=red>", "小明", "a b", new('9', 80)];
    private static readonly Key[] Keys = [Key.Enter, Key.Tab, Key.Backspace, Key.Space, Key.Left, Key.Shift, Key.Other];
    private static readonly Outage[] Outages = Enum.GetValues<Outage>();

    /// <summary>The ways out are tapped less often, or it would never get far into anything.</summary>
    private static readonly string[] Exits = ["Pause", "Back", "Quit", "Home", "Exit", "Restart", "Logout", "Skip"];

    private readonly Random random = new(seed);
    private Scene? scene;
    private int eventsInScene;
    private int outageLeft;
    private double lastChance;
    private int pupils;

    /// <summary>How many events each scene got.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    public void Play(int events)
    {
        for (var i = 0; i < events; i++)
        {
            if (Runtime.HasQuit)
            {
                game.Network.Restore();
                game.Restart(shell);
            }

            Act(WatchForDeadEnd());
            game.Step(random.Next(100) < 85 ? random.Next(1, 8) : random.Next(20, 120));
            if (i % EventsBetweenForgetting == 0)
            {
                game.Forget();
            }
        }
    }

    /// <summary>Answers what can be tapped now.</summary>
    private List<Node> WatchForDeadEnd()
    {
        List<Node> targets = [.. game.All<PointerHandler>().Select(handler => handler.Node).Distinct().Where(game.CanTap)];
        if (scene != Stage.Scene)
        {
            (scene, eventsInScene, lastChance) = (Stage.Scene, 0, Clock.UnscaledTime);
        }

        Visits[scene.Name] = Visits.GetValueOrDefault(scene.Name) + 1;
        lastChance = targets.Count > 0 ? Clock.UnscaledTime : lastChance;
        if (++eventsInScene > LongestStay || Clock.UnscaledTime - lastChance > LongestLull)
        {
            throw game.Failure(
                $"A dead end after {eventsInScene} events in this scene; it can tap: {string.Join(", ", targets)}.");
        }

        return targets;
    }

    private void Act(List<Node> targets)
    {
        if (outageLeft > 0 && --outageLeft == 0)
        {
            game.Network.Restore();
        }

        switch (random.Next(1000))
        {
            case < 30 when outageLeft == 0 && game.CanTap("LoginBtn") && game.CanTap("PassWord") && game.CanTap("Account"):
                SignInAsNewPupil();
                break;
            case < 700 when targets.Count > 0:
                TapOneOf(targets);
                break;
            case < 800 when targets.Count > 0:
                var to = random.Next(2) == 0 ? PointIn(Stage.Box) : PointIn(Pick(targets).StageBox);
                game.DragBetween(PointIn(Pick(targets).StageBox), () => to);
                break;
            case < 900:
                game.TapAt(PointIn(Stage.Box));
                break;
            default:
                Disturb();
                break;
        }
    }

    private void Disturb()
    {
        switch (random.Next(1000))
        {
            case < 200:
                Keyboard.Type(Pick(Typings));
                break;
            case < 350:
                game.Press(Pick(Keys));
                break;
            case < 360:
                game.Press(Key.Back);
                break;
            case < 500:
                Pointer.Wheel(random.Next(-5, 6));
                break;
            case < 510:
                Runtime.SetFocus(false);
                game.Step(random.Next(1, 60));
                Runtime.SetFocus(true);
                break;
            case < 530:
                game.Network.Fail(outage: Pick(Outages));
                outageLeft = random.Next(1, 40);
                break;
            case < 560:
                game.Microphone.IsAvailable = random.Next(5) > 0;
                break;
            case < 600:
                game.NextEvaluationFails();
                break;
            case < 750:
                game.NextGrade(random.Next(101));
                break;
        }
    }

    private void TapOneOf(List<Node> targets)
    {
        var target = Pick(targets);
        if (!Exits.Any(target.Name.StartsWith) || random.Next(20) == 0)
        {
            game.TapAt(PointIn(target.StageBox));
        }
    }

    /// <summary>It would never guess a password, and it may have changed the last pupil's.</summary>
    private void SignInAsNewPupil()
    {
        var pupil = Pupil.Demo("monkey123") with { Account = $"monkey{++pupils}", Phone = $"139{pupils:00000000}" };
        game.AddPupil(pupil);
        foreach (var (field, text) in new[] { ("Account", pupil.Account), ("PassWord", pupil.Password) })
        {
            // A sign-in tapped before may finish meanwhile and take the card away; then this one is given up.
            if (!game.CanTap(field))
            {
                return;
            }

            game.Type(field, text);
        }

        foreach (var step in new[] { "LoginBtn", "Agree", "LoginBtn" })
        {
            game.Step(20);
            if (game.CanTap(step))
            {
                game.Tap(step);
            }
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Point PointIn(Rect box) =>
        box.Centre + (box.Size.X * 0.9f * (random.NextSingle() - 0.5f), box.Size.Y * 0.9f * (random.NextSingle() - 0.5f));
}
