/*
 * Scrolls a role-play by moving the whole column, not the single bubbles. SetDialogueContent
 * rebuilds the bubbles for each pass, as the sides change with the pupil's part; MoveUp then
 * lights and centres a line, and ResetPos returns the column to its start. A line's Index must
 * equal its place in the list.
 */
namespace Wordwren.App.Lessons;

/// <summary>The role-play's column of bubbles, which brings one line after the other to the middle of its board.</summary>
internal sealed class InterChangeModule_DialogueCtrl : Component
{
    private const float moveHight = LineBubble.Height;
    private const float MoveSeconds = 1;

    private readonly List<InterChangeModule_ItemCtrl> dialogueItemObjs = [];

    public void SetDialogueContent(IEnumerable<DialogueLine> lines, int nowSpeaker)
    {
        Node.DestroyChildren();
        dialogueItemObjs.Clear();
        foreach (var line in lines)
        {
            var item = InterChangeModule_ItemCtrl.Init(Node, line.SideFor(nowSpeaker), line);
            item.Bubble.Node.Y = -moveHight * (line.Index + 1);
            dialogueItemObjs.Add(item);
        }
    }

    public InterChangeModule_ItemCtrl GetNowDialogue(int index) => dialogueItemObjs[index];

    public Tween MoveUp(int toLine)
    {
        dialogueItemObjs.ForEach(item => item.Bubble.IsLit = item == dialogueItemObjs[toLine]);
        return MoveTo(moveHight * (toLine + 1));
    }

    public Tween ResetPos() => MoveTo(0);

    private Tween MoveTo(float y)
    {
        // A line taken again after a pause may find the last move unfinished, and two tweens would
        // pull at the same Y.
        Node.StopTweens();
        return Node.MoveY(y, MoveSeconds);
    }
}
