/*
 * Builds a word brick on its spot and ties its dragging to the owner: Init reports each drop
 * through the callback, and the owner may send the brick back with ResetToParent.
 */
namespace Wordwren.App.Games.Words.CompleteSentence;

/// <summary>A brick with a word on it, for the child to carry to a blank.</summary>
internal sealed class ZVACompleteGame_DragUICtrl(Label text, Draggable drag) : Component
{
    private static readonly Color Brick = Color.Hex(0xC8502E);

    public static ZVACompleteGame_DragUICtrl Init(string word, Node spot, Action<ZVACompleteGame_DragUICtrl> dropped)
    {
        var brick = spot.AddChild(word, size: (320, 108));
        foreach (var x in (float[])[-100, 0, 100])
        {
            brick.AddBox("Stud", (x, 58), (56, 28), Brick.Darker(0.15f), radius: 8);
        }

        var face = brick.AddSlab("Face", Point.Zero, brick.Size, Brick, radius: 18);
        var drag = brick.Add(new Draggable { Lifted = () => Sounds.Play("pop") });
        var text = face.AddLabel("Text", word, Point.Zero, (296, 92), 64, Color.White);
        var card = brick.Add(new ZVACompleteGame_DragUICtrl(text, drag));
        // Set only now because the callback passes the card, which itself needs the draggable to
        // be made.
        drag.Dropped = () => dropped(card);
        face.Add(new EasesIn());
        return card;
    }

    /// <summary>
    /// The game compares this with the blank's id, so the label must hold the bare word.
    /// </summary>
    public string GetContent() => text.Text;

    public Tween ResetToParent() => drag.GoHome();
}
