/*
 * Puts together the wizard with his wand and speech slab, and moves them when the game asks. Wand
 * and slab are children of his body and go where it goes, while the flower hangs on the parent and
 * keeps its own place.
 */
namespace Wordwren.App.Games.Words.CardOrder;

/// <summary>The wizard, who says whose turn it is, and his pot plant, which blooms when the order is solved.</summary>
internal sealed class Wizard(Node wand, Label speech, Image flower) : Component
{
    public static Wizard AddTo(Node parent, Point at, Point flowerAt)
    {
        var body = parent.AddImage("Wizard", Art.Drawing("CardOrder/wizard"), at, (320, 520)).Node;
        var wand = body.AddChild("Wand", (118, -60));
        wand.AddImage("Stick", Art.Drawing("CardOrder/wand"), (0, 70), (70, 190));
        var bubble = body.AddSlab("Speech", (0, 360), (290, 140), radius: 50);
        bubble.AddTail((0, -66), 36, Palette.Cream);
        bubble.Hide();
        bubble.Add(new EasesIn());
        var speech = bubble.AddLabel("Text", "", Point.Zero, (260, 120), 44);
        var flower = parent.AddImage("Flower", Art.Emoji("seedling"), flowerAt, (190, 190));
        return body.Add(new Wizard(wand, speech, flower));
    }

    public void Say(string text)
    {
        speech.Text = text;
        // Hidden and shown again so that the slab eases in afresh for each line, even while the
        // last one is still in sight.
        speech.Node.Parent!.Hide();
        speech.Node.Parent.Show();
    }

    /// <summary>
    /// Half a sine wave: the angle goes from 0 to -35 at t = 0.5 and back to 0, so the wand ends at
    /// rest.
    /// </summary>
    public void Wave() => wand.Animate(0.5f, t => wand.Angle = -35 * MathF.Sin(t * MathF.PI));

    public void MakeFlowerBloom()
    {
        Wave();
        flower.Picture = Art.Emoji("sunflower");
        flower.Node.Pop();
        flower.Node.Sparkle();
    }
}
