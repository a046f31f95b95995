/*
 * A tappable letter that is blown into a given place and burst by hiding it, so the same bubble
 * can be blown again.
 */
namespace Wordwren.App.Games.Words.Bubbles;

/// <summary>A soap bubble with a letter in it.</summary>
internal sealed class Bubble(Node skin, Label label) : Component
{
    public const float Diameter = 170;

    /// <summary>
    /// Valid only after Blow: the label starts empty, and indexing it would throw.
    /// </summary>
    public char Letter => label.Text[0];

    public static Bubble AddTo(Node parent, Action<Bubble> onTap)
    {
        var node = parent.AddChild("LetterBubble", size: (Diameter, Diameter));
        var skin = node.AddImage("Skin", Art.Drawing("Bubbles/bubble"), Point.Zero, node.Size).Node;
        var bubble = node.Add(new Bubble(skin, skin.AddLabel("Letter", "", (0, 6), (140, 140), 104)));
        node.MakeButton(() => onTap(bubble), swelling: skin);
        return bubble;
    }

    /// <summary>Floats up to its place.</summary>
    public void Blow(char letter, Rect place)
    {
        // The width alone sets the scale: a place 136 wide gives 0.8.
        Node.Name = label.Text = letter.ToString();
        (Node.Position, Node.Scale) = (place.Centre, place.Size.X / Diameter);
        Show();
        // Ends any earlier float, which would otherwise compete for the skin's Y.
        skin.StopTweens();
        skin.Y = -70;
        skin.MoveY(0, 0.6f).With(Ease.OutBack);
    }

    public void Burst()
    {
        Sounds.Play("pop");
        Node.Sparkle(reach: 120);
        Hide();
    }
}
