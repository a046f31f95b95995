using Wordwren.App.Hosting;

namespace Wordwren.Testing;

/// <summary>One stretch of a road.</summary>
public sealed record Leg(string Name, Action Walk);

/// <summary>
/// A shell's main road, walked by a pupil who does not give up: whatever goes wrong, they answer the dialog and try again.
/// </summary>
public abstract class Road(Rig game)
{
    private const int FramesBetweenMoves = 10;
    private const int FramesToSettle = 3;

    private static readonly string[] WordsOfTrouble = ["网络", "失败", "打不开"];

    /// <summary>Raised as long as the screen says that something has gone wrong.</summary>
    public event Action? Told;

    /// <summary>What each spoken word scores.</summary>
    public int Grade { get; init; } = 80;

    /// <summary>The first leg starts the game afresh.</summary>
    public abstract IReadOnlyList<Leg> Legs { get; }

    protected Rig Pupil => game;

    private static bool IsAsked => ADHint.Get.IsLive;

    private bool ShowsTrouble => game.Texts.Any(text => WordsOfTrouble.Any(text.Contains));

    public static Road Of(string shell, Rig game, int grade = 80) =>
        shell == Game.PageShell ? new LessonRoad(game) { Grade = grade } : new StudyRoad(game) { Grade = grade };

    public void Walk()
    {
        foreach (var leg in Legs)
        {
            leg.Walk();
        }
    }

    public void WaitOutMessages() => Insist(() => !ShowsTrouble);

    /// <summary>Makes a move now and then until the goal is reached, and says yes to the shared dialog.</summary>
    protected void Insist(Func<bool> goal, Action? move = null)
    {
        for (var frame = 0; !goal() || IsAsked; frame++)
        {
            if (frame * Rig.FrameSeconds > Rig.Patience)
            {
                throw game.Failure("The pupil is stuck.");
            }

            if (frame % FramesBetweenMoves == FramesBetweenMoves - 1)
            {
                LookForTrouble();
                if (!TapAny("ADHint/Body/YesBtn", "ADHint/Body/NoBtn"))
                {
                    move?.Invoke();
                }
            }

            game.Step();
        }

        LookForTrouble();
    }

    /// <summary>Lets the replies to what has just been sent arrive, and deals with them.</summary>
    protected void Settle()
    {
        game.Step(FramesToSettle);
        Insist(() => true);
    }

    /// <summary>Taps the first of these that can be tapped just now, if any.</summary>
    protected bool TapAny(params string[] names)
    {
        if (Array.Find(names, game.CanTap) is not { } name)
        {
            return false;
        }

        game.Tap(name);
        return true;
    }

    private void LookForTrouble()
    {
        if (ShowsTrouble)
        {
            Told?.Invoke();
        }
    }
}
