/*
 * Builds one row of the chat: a bubble on its background and, at the left or right, an arrow and a
 * portrait. `AddTo` makes the row with provisional sizes, the other `Add` methods put content into
 * its bubble, and `Arrange` then needs that content's size to give every piece its final place.
 * Until then the background has no size at all.
 */
namespace Wordwren.App.Speech.Chat;

/// <summary>Where a speaker's bubbles stand.</summary>
internal enum BubbleSide
{
    /// <summary>
    /// The values serve as signs: `Arrange` multiplies sideways distances by them, so -1 goes left,
    /// 1 goes right and 0 stays central. Other numbers would misplace the bubbles.
    /// </summary>
    Left = -1,
    Middle,
    Right,
}

/// <summary>What stands where in a row of the chat.</summary>
internal static class ChatBubbles
{
    private const float PortraitSize = 100;
    private const float PortraitRoom = 148;
    private const float MostTextWidth = 760;
    private const float MostPictureHeight = 234;
    private const float GapAbove = 6;

    private static readonly Point Padding = (52, 30);
    private static readonly Color NarratorGrey = Color.Hex(0xDDD9E6);

    public static AIChatItem AddTo(Node list, BubbleSide side)
    {
        var row = list.AddChild($"ChatBubble{side}", size: (list.Size.X, PortraitSize));
        var bubble = row.AddChild("Bubble");
        var isNarrator = side == BubbleSide.Middle;
        var colour = isNarrator ? NarratorGrey : Color.White;
        // A square turned by 45 degrees in the bubble's own colour; only the corner beyond the
        // bubble's edge is seen as a point.
        var arrow = isNarrator ? null : bubble.AddBox("Arrow", Point.Zero, (34, 34), colour, radius: 6);
        arrow?.Node.Angle = 45;
        return row.Add(new AIChatItem
        {
            side = side,
            bubble = bubble,
            mArrow = arrow,
            mItemBg = bubble.AddBox("Background", Point.Zero, Point.Zero, colour),
            mIcon = isNarrator ? null : row.AddAvatar(Point.Zero, PortraitSize),
        });
    }

    /// <summary>Fits the bubble round what it shows, and the row round the bubble and the portrait.</summary>
    public static void Arrange(AIChatItem item, Point shown)
    {
        var (row, size, outwards) = (item.Node, shown + Padding, (int)item.side);
        // A bubble lower than its portrait still gets the portrait's height. Content of 300 by 90
        // makes a bubble of 352 by 120 and a row 126 high.
        var height = item.mIcon is null ? size.Y : MathF.Max(size.Y, PortraitSize);
        row.Size = (row.Size.X, height + GapAbove);
        item.bubble.Size = item.mItemBg.Node.Size = size;
        // In a row 1000 wide, a bubble of 400 moves out by 300 - 148 = 152, which leaves 148 at
        // the edge for the portrait. Half the gap downwards puts the whole gap on top.
        item.bubble.Position = (outwards * (((row.Size.X - size.X) / 2) - PortraitRoom), -GapAbove / 2);

        // Lines the portrait's top up with that of a tall bubble, and the arrow with the
        // portrait's middle; 0 when the bubble is no higher than the portrait.
        var level = (height - PortraitSize) / 2;
        item.mArrow?.Node.Position = (outwards * ((size.X / 2) - 4), level);
        item.mIcon?.Node.Parent!.Position = (outwards * (((row.Size.X - PortraitSize) / 2) - 22), level - (GapAbove / 2));
    }

    public static string Captioned(string text, string? caption) =>
        caption is null ? text : $"{text}\n<size={TextSize.Small}><color={Palette.SoftInk}>{caption}</color></size>";

    public static Node AddText(Node bubble, string text)
    {
        var label = bubble.AddLabel("Text", text, Point.Zero, Point.Zero, TextSize.Button, align: Align.Start);
        label.Node.Size = label.Measure(MostTextWidth) + (2, 2);
        return label.Node;
    }

    /// <summary>At its own size, as far as the list allows. A question mark stands for one that is missing.</summary>
    public static Node AddPicture(Node bubble, Picture? picture)
    {
        var size = picture?.Size ?? (PortraitSize, PortraitSize);
        // The 1 keeps small pictures from being enlarged. One of 800 by 468 gets min(1, 0.5, 0.95)
        // and is shown at 400 by 234.
        var scale = MathF.Min(1, MathF.Min(MostPictureHeight / size.Y, MostTextWidth / size.X));
        return bubble.AddImage("Picture", picture ?? Art.Emoji("red-question-mark"), Point.Zero, size * scale).Node;
    }

    public static UnitVideo AddVideo(Node bubble, bool isLarge) =>
        bubble.AddUnitVideo("Video", Point.Zero, isLarge ? (720, 405) : (576, 324));

    public static Node AddWordBlock(Node bubble, WordBankData.WordBankObj word)
    {
        var block = bubble.AddChild("WordScore", size: (760, 250));
        block.AddLabel("Word", word.word, (100, 86), (540, 80), TextSize.Title).Truncates = true;
        CoreEngine.SetIpaBar(word, block.AddPhonemeRow((100, -44), height: 180), [], [], PhonemeBars.PlaysSound);
        ChatScores.ShowPie(ChatScores.AddPie(block, (-285, 32)), word.score);
        block.AddIcon(Icon.Microphone, (-315, -92), 40, Palette.SoftInk);
        block.AddLabel("Spoken", $"{word.saidtimes}", (-240, -92), (100, 52), TextSize.Body, Palette.SoftInk, Align.Start)
            .Truncates = true;
        return block;
    }

    public static Node AddSentenceBlock(Node bubble, SentenceBankData.SentenceBankObj sentence)
    {
        var block = bubble.AddChild("SentenceScore", size: (780, 330));
        ChatScores.AddSentenceText(block, (0, 96), (780, 124)).Text = ChatScores.Coloured(sentence);
        // `AddSentenceScores` only builds the views and answers a function, which is called at
        // once here because the result is already known.
        ChatScores.AddSentenceScores(block, (0, -68))(sentence);
        return block;
    }
}
