/*
 * Holds the messages behind a list: InitDialogueDataSource pairs each line of the open dialogue
 * with its clip, and the view then reads the count and the records by index. It has to run before
 * the view takes the count, or the list is sized for the earlier dialogue.
 */
namespace Wordwren.App.Lessons;

/// <summary>A side of the message list.</summary>
internal sealed record DialogueInfo(int dId, string dName);

/// <summary>A message of the list, with its sound.</summary>
internal sealed record DialogueMsg(DialogueLine Line, AudioClip? dAudioClip);

/// <summary>The records of <see cref="DialogueMsgListView"/>'s list.</summary>
internal sealed class DialogueMsgDataSourceMgr
{
    private static readonly DialogueInfo[] Sides = [new(0, "Other"), new(1, LineBubble.You)];

    private List<DialogueMsg> mDialogueMsgList = [];

    public int TotalItemCount => mDialogueMsgList.Count;

    public static DialogueInfo? GetDialogueInfo(int id) => Array.Find(Sides, side => side.dId == id);

    public static IReadOnlyList<string> GetDialogueSpeakers() => DialogueManager.Speakers;

    public void InitDialogueDataSource()
    {
        // The clips are loaded here for the whole dialogue, so making a row later loads none.
        mDialogueMsgList = [.. DialogueManager.Lines.Select(line => new DialogueMsg(line, line.LoadClip()))];
        mDialogueMsgList.ForEach(msg => Log.Info($"[dialogue msg]-->{msg.Line.Id}"));
    }

    /// <summary>
    /// Null for an index outside the list, negative ones included.
    /// </summary>
    public DialogueMsg? GetDialogueMsgByIndex(int index) => mDialogueMsgList.ElementAtOrDefault(index);
}
