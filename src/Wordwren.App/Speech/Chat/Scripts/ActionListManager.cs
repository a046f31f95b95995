namespace Wordwren.App.Speech.Chat;

/// <summary>A line that a character has begun to speak.</summary>
/// <param name="LineId">Names its recording and its Chinese caption; empty when it has none.</param>
internal sealed record SpokenLine(string Character, string Text, string LineId, float Seconds);

/// <summary>Runs action lists on game time. A list that is started by another holds that one up until it has ended.</summary>
internal sealed class ActionListManager : Component
{
    /// <summary>The character that stands for the pupil.</summary>
    public const string Player = "Player";

    /// <summary>Keeps a script that only jumps in a circle from freezing the window.</summary>
    private const int MostStepsInAFrame = 200;

    private readonly Stack<Playing> playing = [];

    public event Action<SpokenLine>? OnStartSpeech;

    /// <summary>The options that the scripts offer.</summary>
    public required Conversation conversation { get; init; }

    public required AudioController voice { get; init; }

    /// <summary>
    /// Runs a list from an action on; one that is running already starts there again. No list, nothing happens.
    /// </summary>
    public void Interact(ActionList? list, int index = 0)
    {
        if (list is null)
        {
            return;
        }

        while (playing.Any(entry => entry.List == list))
        {
            playing.Pop().Action?.isRunning = false;
        }

        playing.Push(new Playing(list) { Next = index });
    }

    /// <summary>Chooses the action that follows the one in hand.</summary>
    public void GoTo(int index) => playing.Peek().Next = index;

    public void Speak(SpokenLine line) => OnStartSpeech?.Invoke(line);

    public void KillAllLists()
    {
        while (playing.TryPop(out var entry))
        {
            entry.Action?.isRunning = false;
        }

        conversation.Hide();
    }

    protected override void OnFrame()
    {
        for (var step = 0; step < MostStepsInAFrame && Clock.TimeScale > 0 && playing.TryPeek(out var top); step++)
        {
            top.Action ??= top.List.Actions.ElementAtOrDefault(top.Next++);
            if (top.Action is null)
            {
                playing.Pop();
            }
            else if (top.Action.Run(this) == ScriptAction.Done)
            {
                top.Action = null;
            }
            else
            {
                return;
            }
        }
    }

    private sealed class Playing(ActionList list)
    {
        public ActionList List => list;

        public ScriptAction? Action { get; set; }

        public int Next { get; set; }
    }
}
