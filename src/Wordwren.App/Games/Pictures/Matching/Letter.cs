/*
 * Ties a draggable envelope to its word; MatchingGame compares that word with the box under the
 * pointer and calls PostInto when they agree.
 */
namespace Wordwren.App.Games.Pictures.Matching;

/// <summary>An air-mail letter with a word's picture, which the child carries to a letter box.</summary>
internal sealed class Letter(GameWord word, Draggable drag) : Component
{
    public static readonly Point Cell = (370, 260);

    private const float PostSeconds = 0.35f;

    public GameWord Word => word;

    public Draggable Drag => drag;

    public static Letter AddTo(Node seat, GameWord word)
    {
        var node = seat.AddImage(word.Spell, Art.Drawing("Matching/letter"), Point.Zero, (320, 230)).Node;
        node.AddImage("Picture", word.GetIcon(), (-26, 2), (166, 166));
        return node.Add(new Letter(word, node.Add(new Draggable())));
    }

    public void PostInto(Point slot)
    {
        // Locked first, so the child cannot pick the letter up again on its way into the slot.
        drag.CanDrag = false;
        Node.MoveToStage(slot, PostSeconds);
        // The envelope of 320 by 230 shrinks to 160 by 11.5, which fits the slot of 194 by 26.
        Node.StretchTo((0.5f, 0.05f), PostSeconds).Then(Hide);
    }
}
