namespace Wordwren.App.Lessons;

/// <summary>A row of a list of dialogue lines: a bubble, with the message that it shows.</summary>
internal sealed class ListItem17(DialogueMsg mDialogueMsg, LineBubble bubble) : Component
{
    public LineBubble Bubble => bubble;

    public int ItemIndex => mDialogueMsg.Line.Index;

    public int speakerIndex => mDialogueMsg.Line.Speaker;

    public AudioClip? audio => mDialogueMsg.dAudioClip;

    /// <summary>Makes the row of a message, for the pass in which the pupil plays that speaker.</summary>
    public static ListItem17 SetItemData(Node list, DialogueMsg msg, int pupilsSpeaker)
    {
        var bubble = LineBubble.AddTo(list, msg.Line, msg.Line.SideFor(pupilsSpeaker));
        return bubble.Node.Add(new ListItem17(msg, bubble));
    }
}
