namespace Wordwren.App.Lessons;

/// <summary>What the parts of a dialogue scene share: the dialogue, and where the pupil is in it.</summary>
internal static class DialogueManager
{
    public static DialogueObj? dialogueObj;

    /// <summary>The practice row that is open.</summary>
    public static DialogueContent? currentDialogueContent { get => field.OrNull(); set; }

    /// <summary>The open row's line has been recorded, so it can be replayed.</summary>
    public static bool isRecored;

    public static IReadOnlyList<DialogueLine> Lines { get; private set; } = [];

    public static IReadOnlyList<string> Speakers => dialogueObj?.speakers ?? [];

    public static void Open(DialogueObj? dialogue)
    {
        (dialogueObj, currentDialogueContent, isRecored) = (dialogue, null, false);
        Lines = dialogue is null ? [] : DialogueLine.AllOf(dialogue);
    }

    public static void ResetStatics() => Open(null);
}
