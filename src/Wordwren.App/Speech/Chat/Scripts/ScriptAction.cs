namespace Wordwren.App.Speech.Chat;

/// <summary>One step of an <see cref="ActionList"/>.</summary>
internal abstract class ScriptAction
{
    /// <summary>The answers of <see cref="Run"/>: go on, or call again in a later frame.</summary>
    public const int Done = 0, Pause = -1;

    /// <summary>The action has done its work and is waiting.</summary>
    public bool isRunning { get; set; }

    public abstract int Run(ActionListManager manager);

    public virtual void AssignTo(ActionList list) { }
}

/// <summary>An action that does its work on the first call, and then waits for one frame at least.</summary>
internal abstract class WaitingAction : ScriptAction
{
    public sealed override int Run(ActionListManager manager)
    {
        if (!isRunning)
        {
            // Set first: the work may restart the list, which clears it again.
            isRunning = true;
            Begin(manager);
            return Pause;
        }

        isRunning = Waits(manager);
        return isRunning ? Pause : Done;
    }

    protected abstract void Begin(ActionListManager manager);

    protected virtual bool Waits(ActionListManager manager) => false;
}

/// <summary>An action that takes no time, such as a jump.</summary>
internal sealed class InstantAction(Action<ActionListManager> work) : ScriptAction
{
    public override int Run(ActionListManager manager)
    {
        work(manager);
        return Done;
    }
}
