/*
 * Makes a draggable word whose size follows its text. AddTo wires the drop to EndDrag, which moves
 * the word under the node in WordBoxUI.Box, if there is one.
 */
namespace Wordwren.App.Games.Pictures.SentenceButtons;

/// <summary>A word magnet. Dropped over a box it joins the words there; anywhere else it stays put.</summary>
internal sealed class DragWordUI(Label label) : Component
{
    private static readonly Color[] Colours =
        [Color.Hex(0xFFD95E), Color.Hex(0xFFB0C4), Color.Hex(0x9BD6FB), Color.Hex(0xFFC08A), Color.Hex(0xD5C2FA)];

    public string Text => label.Text;

    public static DragWordUI AddTo(Node pool, string text, float fontSize)
    {
        var count = pool.Children.Count;
        var magnet = pool.AddSlab(text, Point.Zero, Point.Zero, Colours[count % Colours.Length], radius: 22);
        var label = magnet.AddLabel("Text", text, Point.Zero, Point.Zero, fontSize);
        (label.Wraps, label.ReadsTags) = (false, false);
        // At font size 80 the magnet is 128 high and 56 wider than its text; at 44 the height of
        // 70.4 is raised to the minimum of 96.
        magnet.Size = label.Node.Size = (MathF.Max(96, label.Measure().X + (fontSize * 0.7f)), MathF.Max(96, fontSize * 1.6f));
        // Tilts run from -3 to 3 degrees: the first four words get -3, 2, 0 and -2.
        magnet.Angle = (count * 5 % 7) - 3;
        var word = magnet.Add(new DragWordUI(label));
        magnet.Add(new Draggable { Dropped = word.EndDrag });
        return word;
    }

    private void EndDrag()
    {
        Sounds.Play("drop");
        if (WordBoxUI.Box is { } box)
        {
            Log.Info("box不为空");
            Node.SetParent(box);
            Node.Angle = 0;
        }
    }
}
