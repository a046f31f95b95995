/*
 * Listens to the script runner only while enabled, works out which person a character's name
 * stands for, and posts the line to the chat under that id.
 */
namespace Wordwren.App.Speech.Chat;

/// <summary>Turns every line that is spoken into a bubble, with its Chinese caption underneath.</summary>
internal sealed class ChatLogger(AIChat chat) : Component
{
    /// <summary>
    /// "Speaker5" gives 5; "Speaker1", "Speaker8" and unknown names fall through to the teacher.
    /// </summary>
    public static int SpeakerOf(string character) => character switch
    {
        ActionListManager.Player => AIChatVars.ChatPlayerId,
        "MiddleBubble" => AIChatVars.ChatMiddleId,
        [.. "Speaker", >= '2' and <= '7' and var digit] => digit - '0',
        _ => AIChatVars.ChatTeacherId,
    };

    protected override void OnEnabled() => chat.scripts.OnStartSpeech += Post;

    protected override void OnDisabled() => chat.scripts.OnStartSpeech -= Post;

    private void Post(SpokenLine line)
    {
        Log.Info($"Actor:{line.Character}, Text: {line.Text}, ID: {line.LineId}");
        // A line without an id, or without a caption text, is posted plain.
        var caption = line.LineId == "" ? null : Resources.LoadText(AIChatVars.pathLines + line.LineId);
        chat.LogMessage(SpeakerOf(line.Character), ChatBubbles.Captioned(line.Text, caption));
    }
}
