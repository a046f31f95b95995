/*
 * Draws one line of dialogue as a chat message with portrait, name, tail and a hidden score strip.
 * AddTo builds the parts and mirrors them by side, and IsLit later recolours them as the line
 * becomes current or is left behind. The side is fixed at creation, so a change of parts needs new
 * bubbles.
 */
namespace Wordwren.App.Lessons;

/// <summary>A line as a chat message: the pupil's stand on the right under their own portrait, the others on the left.</summary>
internal sealed class LineBubble : Component
{
    /// <summary>
    /// Also the step between bubbles in the scrolling column and the base for the board that shows
    /// one line at a time, so a change here moves both.
    /// </summary>
    public const float Height = 240;
    public const string You = "You";

    /// <summary>The text and the ground of a line that is not the current one.</summary>
    public static readonly Color Grey = Palette.SoftInk, DimGround = Color.Hex(0xEDF1F8);

    public required Label nameText, contentText;
    public required Image portrait;
    public required SentenceScore sentenceScore;

    public required Box bubble, tail;

    public required Direction Side { get; init; }

    /// <summary>
    /// Sets the colours of text, ground, rim and tail together. An unlit bubble has its rim and
    /// tail in the ground's colour, so neither stands out from it.
    /// </summary>
    public bool IsLit
    {
        get;
        set
        {
            field = value;
            contentText.Color = value ? Color.Black : Grey;
            portrait.Node.Alpha = value ? 1 : 0.6f;
            var (lit, rim) =
                Side == Direction.RIGHT ? (Palette.Star.Lighter(0.6f), Palette.Act) : (Color.White, Palette.Navigate);
            bubble.Color = value ? lit : DimGround;
            bubble.BorderColor = tail.Color = value ? rim : DimGround;
        }
    }

    public static LineBubble AddTo(Node parent, DialogueLine line, Direction side)
    {
        var isPupils = side == Direction.RIGHT;
        // Mirrors the layout: the pupil's portrait stands at 424 and the message at -68, another
        // speaker's at -424 and 68.
        var sign = isPupils ? 1 : -1;
        var node = parent.AddChild(isPupils ? "dialogue2" : "dialogue1", size: (980, Height));
        var tail = node.AddTail((sign * 326, 46), 44, Color.White);
        var message = node.AddBox("message", (sign * -68, 42), (810, 140), Color.White, radius: 44);
        message.BorderWidth = 5;
        var text = message.Node.AddLabel(
            "content", line.Text, Point.Zero, (750, 126), TextSize.Title, align: isPupils ? Align.End : Align.Start);
        var name = node.AddLabel("name", isPupils ? You : line.SpeakerName, (sign * 424, -36), (132, 44), TextSize.Small);
        (text.ReadsTags, name.ReadsTags, name.Truncates) = (false, false, true);

        var portrait = node.AddAvatar((sign * 424, 48), 116);
        portrait.Picture = isPupils ? Portraits.Pupil : Portraits.Of(line.SpeakerName);
        // IsLit comes last because its setter reads Side and colours the label, portrait, box and
        // tail, which must be set by then. Setting it to false gives a new bubble its dim look.
        return node.Add(new LineBubble
        {
            nameText = name,
            contentText = text,
            portrait = portrait,
            sentenceScore = SentenceScore.AddTo(node, (sign * -68, -74)),
            bubble = message,
            tail = tail,
            Side = side,
            IsLit = false,
        });
    }
}
