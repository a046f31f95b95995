/*
 * Lays out each practice row twice in one node, as a closed pill and an open card, and attaches
 * the DialogueContent that switches between them. The node as a whole is the button that passes
 * its row to onTap, and the row is handed back closed.
 */
namespace Wordwren.App.Lessons;

/// <summary>What stands where in a practice row.</summary>
internal static class PracticeRows
{
    private const float Width = 980;

    public static DialogueContent Add(Node list, DialogueLine line, Action<DialogueContent> onTap)
    {
        var node = list.AddChild($"Line{line.Index}");
        var closed = node.AddBox("Closed", Point.Zero, (Width, 100), LineBubble.DimGround, Basics.Round).Node;
        closed.AddImage("Head", Portraits.Of(line.SpeakerName), (-425, 0), (72, 72));
        // Tags are not read, so a line that holds angle brackets shows as written.
        closed.AddLabel(
            "content", line.Text, (35, 0), (800, 90), TextSize.Button, LineBubble.Grey, Align.Start).ReadsTags = false;

        var open = node.AddSlab("Head_Sentence", Point.Zero, (Width, 440), Color.White, radius: 48);
        // Lets a tap on the open card through to the node's own button, which plays the line
        // again.
        open.CatchesPointer = false;
        open.AddImage("Head", Portraits.Of(line.SpeakerName), (-400, 140), (120, 120));
        open.AddLabel("name", line.SpeakerName, (-400, 58), (160, 44), TextSize.Small, Palette.SoftInk).Truncates = true;
        var bubble = open.AddBox("Bubble", (75, 128), (780, 144), Palette.Star.Lighter(0.75f)).Node;
        bubble.AddLabel("content", line.Text, Point.Zero, (730, 140), TextSize.Title, align: Align.Start).ReadsTags = false;
        // The index counts from 0, so the first of 8 lines reads 1/8.
        open.AddLabel(
            "Counter", $"{line.Index + 1}/{DialogueManager.Lines.Count}", (400, -48), (130, 56), color: Palette.SoftInk);
        // Shares its spot, (0, -172), with the score group, which HideContent hides whenever the
        // row closes.
        var hint = open.AddLabel("Hint", "听一听，再点话筒读一读", (0, -172), (800, 50), TextSize.Small, Palette.SoftInk);
        hint.Bold = false;

        var row = node.Add(new DialogueContent(line)
        {
            content = closed,
            headSentence = open,
            scoreGroup = SentenceScore.AddTo(open, (0, -172)),
            voiceModuleParent = open.AddChild("VoiceModuleParent", (0, -36)),
        });
        node.MakeButton(() => onTap(row), swelling: closed);
        // Must follow the initializer, as it uses the score group and both faces. It also gives
        // the node its size, that of the closed face, since AddChild was given none.
        row.HideContent();
        return row;
    }

    public static void AddClosingPicture(Node list) =>
        list.AddImage("End", Art.Drawing("Dialogue/garland"), Point.Zero, (420, 64));
}
