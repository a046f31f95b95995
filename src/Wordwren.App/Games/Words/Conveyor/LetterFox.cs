/*
 * Builds one catch target out of a fox, a heap of collected pictures, a crate and a letter, and
 * plays the fox's reply to a card. Neither Take nor Refuse compares the card with Letter, so the
 * caller must judge first and then call one of them.
 */
namespace Wordwren.App.Games.Words.Conveyor;

/// <summary>A fox behind a toy crate, who collects the cards of the letter on the crate.</summary>
internal sealed class LetterFox(Label label, Node fox, Node heap) : Component
{
    private const float DropSeconds = 0.25f;
    private const float HeapPitch = 62;

    public string Letter
    {
        get => label.Text;
        set
        {
            label.Text = value;
            // An empty value clears the label but keeps the node's former name.
            Node.Name = value.Length > 0 ? value : Node.Name;
            label.Node.Pop();
        }
    }

    public static LetterFox AddTo(Node parent, string name, Point at, string crate)
    {
        var target = parent.AddChild(name, at, (480, 620));
        target.CatchesPointer = true;
        var fox = target.AddImage("Fox", Art.Drawing("Conveyor/fox"), (0, 130), (360, 360)).Node;
        // Starting at -155, six pictures at a pitch of 62 run from -155 to 155, centred on the
        // crate.
        var heap = target.AddChild("Heap", (-2.5f * HeapPitch, 0));
        target.AddImage("Crate", Art.Drawing("Conveyor/" + crate), (0, -160), (460, 300));
        var label = target.AddLabel("Letter", "", (0, -176), (200, 230), 170);
        return target.Add(new LetterFox(label, fox, heap));
    }

    /// <summary>The card vanishes into the crate, where its picture peeps over the rim.</summary>
    public void Take(Node card, GameWord word)
    {
        // Worked out before the new picture joins the heap, because the count is its index: the
        // fourth picture finds 3 children and lands at (186, 14), with every second one raised.
        Point place = (heap.Children.Count * HeapPitch, heap.Children.Count % 2 * 14);
        var toy = heap.AddImage("Toy", word.GetIcon(), heap.FromStage(card.StagePosition), (110, 110)).Node;
        toy.MoveTo(place, DropSeconds);
        card.Destroy();
        label.Node.Sparkle();
        fox.Hop(times: 1);
    }

    public void Refuse() => fox.Shake();
}
