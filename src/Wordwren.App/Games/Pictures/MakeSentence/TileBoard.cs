/*
 * Makes the hollows and tiles of one sentence and fits the slab round them. AddTile is called once
 * for each word, in order, and Present must follow, because only then are the rows laid out and
 * the slab given its height. Places and tiles share that order, so the line can find a word's
 * hollow by its number. Clear empties the rows for the next sentence.
 */
namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>How the sentence line looks: a board with a hollow for each tile, as deep as its rows need.</summary>
internal sealed class TileBoard
{
    /// <summary>
    /// This edge stays put, so a board with more rows grows downwards and leaves less room for the
    /// scattered tiles.
    /// </summary>
    private const float Top = 395;
    private const float Width = 1660;
    private const float Margin = 26;
    private const float TallestRows = 340;
    private const float TileHeight = 96;
    private const float TilePadding = 24;

    private readonly SentenceSetting setting;
    private readonly Node rows;

    public TileBoard(Node parent, SentenceSetting setting)
    {
        this.setting = setting;
        Slab = parent.AddSlab("Line", (70, 0), (Width, 0), setting.BoardColour, radius: 44);
        Slab.Hide();
        DropArea = Slab.Add(new MSGameSentenceBoxCtrl());
        rows = Slab.AddChild("Words");
        rows.Add(new FlowLayout((12, 16)) { Align = Align.Centre, Hugs = true });
    }

    public Node Slab { get; }

    public MSGameSentenceBoxCtrl DropArea { get; }

    /// <summary>
    /// In the order in which the tiles were added, which is the order of the sentence.
    /// </summary>
    public IReadOnlyList<Node> Places => rows.Children;

    /// <summary>Adds a hollow with its tile in it. The tile's letters are pictures.</summary>
    public WordMoveCtrl AddTile(string word, int index, float divisor, MSGameSentenceCtrl line)
    {
        var place = rows.AddBox("Place", Point.Zero, Point.Zero, setting.BoardColour.Darker(0.3f), radius: 26).Node;
        var tile = place.AddChild(word);
        var perch = tile.AddImage("Perch", Art.Drawing("MakeSentence/" + setting.Perch), (0, -34), Point.Zero);
        var face = tile.AddSlab("Face", Point.Zero, Point.Zero, radius: 26);
        // A short word still gets a square tile: letters 40 wide with 48 of padding make 88, which
        // is raised to 96. The padding shrinks with the letters, so a divisor of 2 leaves 24.
        var width = MathF.Max(TileHeight, AddLetters(face, word, divisor) + (2 * TilePadding / divisor));
        // The hollow has a size of its own, so the row keeps its shape when the tile leaves.
        place.Size = tile.Size = face.Size = (width, TileHeight);
        (perch.Fit, perch.Node.Size, perch.Shown) = (Fit.Stretch, (width + 60, 104), false);
        return tile.Add(new WordMoveCtrl
        {
            word = word,
            index = index,
            line = line,
            face = face,
            perch = perch.Node,
            button = tile.MakeButton(swelling: face),
            draggable = tile.Add(new Draggable()),
        });
    }

    /// <summary>Shows the board, fitted round its rows; more than three of them are drawn smaller.</summary>
    public void Present()
    {
        Slab.Show();
        // Three rows of 96 with gaps of 16 take 320, which is under the limit of 366. Four take
        // 432, and fit after two steps, at 0.81, with about 350.
        for (rows.Scale = 1; ; rows.Scale *= 0.9f)
        {
            // Dividing by the scale keeps the drawn width at 1608: at 0.9 the rows are laid out
            // about 1787 wide, so more words may fit in each.
            rows.Size = ((Width - (2 * Margin)) / rows.Scale, 0);
            // The height is read just below, so the layout cannot wait for the frame's own pass.
            Stage.LayoutNow(rows);
            if (rows.Size.Y * rows.Scale <= TallestRows + Margin)
            {
                break;
            }
        }

        // A single row gives 96 + 52 = 148, which puts the slab's middle at 395 - 74 = 321.
        Slab.Size = (Width, (rows.Size.Y * rows.Scale) + (2 * Margin));
        Slab.Y = Top - (Slab.Size.Y / 2);
    }

    /// <summary>
    /// An accepted tile is a child of its hollow again and goes with it. A loose tile belongs to
    /// the play area and would stay.
    /// </summary>
    public void Clear() => rows.DestroyChildren();

    /// <returns>The width of the word.</returns>
    private static float AddLetters(Node face, string word, float divisor)
    {
        var letters = face.AddChild("Letters");
        var width = 0f;
        foreach (var letter in word)
        {
            // A school's text may hold a character that has no picture.
            var picture = Tools.LoadLetterSprite($"{(int)letter}");
            var size = (picture?.Size ?? (TextSize.Word / 2, TileHeight)) / divisor;
            Point at = (width + (size.X / 2), 0);
            _ = picture is null
                ? letters.AddLabel($"{letter}", $"{letter}", at, size, TextSize.Word / divisor).Node
                : letters.AddImage($"{letter}", picture, at, size).Node;
            width += size.X;
        }

        // The letters were set out rightwards from zero, so half the width is taken back to centre
        // them: widths of 40 and 60 give centres 20 and 70, then -30 and 20.
        letters.X = -width / 2;
        return width;
    }
}
