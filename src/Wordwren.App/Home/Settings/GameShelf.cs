/*
 * Holds the catalogue of games, in four shelves by kind and edition, and draws it for the
 * game-choice screens. AddAll places headings and chips and leaves the kind of control to a
 * callback, which normally calls Dress to give the chip its looks. Dress returns the node that
 * marks a chip as on, and the caller has to show or hide it.
 */
namespace Wordwren.App.Home;

/// <summary>A game as a child knows it: by a picture and a Chinese name.</summary>
internal sealed record GameCard(string Scene, string Title, string Emoji);

/// <summary>The games of one kind and edition, as the game-choice screens show them.</summary>
internal sealed record GameShelf(string Title, bool IsWord, bool IsAdvanced, GameCard[] Games)
{
    private const int ChipsInRow = 6;
    private const float Width = 1660;
    private const float RowHeight = 110;
    private const float HeadingHeight = 60;
    private static readonly Point ChipSize = (262, 92);

    /// <summary>
    /// The order here is the order on screen. Scene also becomes the chip's node name, by which the
    /// settings code looks games up, so it has to match the names used in the stored choices and
    /// game lists.
    /// </summary>
    public static GameShelf[] All { get; } =
    [
        new("单词游戏", IsWord: true, IsAdvanced: false,
        [
            new("WhackAMole", "打地鼠", "hammer"), new("WhackAMole2", "敲外星人", "alien"),
            new("Fishing", "钓小鱼", "fishing-pole"), new("WhatsMissing", "魔术卡片", "top-hat"),
            new("WhatsMissing2", "熊猫小店", "panda"), new("WhatsMissing3", "晚安房间", "light-bulb"),
            new("SmallTrain", "田野火车", "locomotive"), new("SmallTrain2", "雪山火车", "snow-capped-mountain"),
            new("SmallTrain3", "蝴蝶花篮", "butterfly"), new("Turntable", "马戏转盘", "circus-tent"),
            new("Turntable2", "航海转盘", "anchor"), new("Turntable3", "披萨转盘", "pizza"),
        ]),
        new("句子游戏", IsWord: false, IsAdvanced: false,
        [
            new("MakeSentence1", "海底造句", "shark"), new("MakeSentence2", "河边造句", "crocodile"),
            new("MakeSentence3", "天空造句", "dragon"), new("Checterboard", "小镇棋盘", "automobile"),
            new("Checterboard2", "沙漠棋盘", "cactus"), new("Checterboard3", "糖果棋盘", "lollipop"),
        ]),
        new("进阶单词游戏", IsWord: true, IsAdvanced: true,
        [
            new("BasicWord", "读单词", "performing-arts"), new("ladybirdGame", "小瓢虫", "lady-beetle"),
            new("FindImage", "找图片", "gem-stone"), new("WordMemory", "翻翻乐", "basket"),
            new("WordPicSelect", "选图片", "framed-picture"),
        ]),
        new("进阶句子游戏", IsWord: false, IsAdvanced: true,
        [
            new("ZVASent", "读句子", "studio-microphone"), new("ZVACompleteSentence", "补句子", "building-construction"),
            new("ZVAFindWrongWord", "找错词", "detective"),
        ]),
    ];

    /// <summary>Lays out every shelf under its heading; answers each with the node that holds its chips.</summary>
    /// <param name="makeControl">Makes an empty node, named by its game, a control.</param>
    public static List<(GameShelf Shelf, Node Chips)> AddAll(
        Node parent, float top, Action<GameShelf, GameCard, Node> makeControl)
    {
        List<(GameShelf, Node)> shelves = [];
        foreach (var shelf in All)
        {
            parent.AddLabel("Heading", shelf.Title, (8, top - 28), (Width, 52), 38, Palette.Title, Align.Start);
            // Chunk counts a part-filled row as a whole one: 12 games give 2 rows and 220, 5 games
            // give 1 row and 110.
            var height = RowHeight * shelf.Games.Chunk(ChipsInRow).Count();
            // The y is the centre of the block. With top 392 and height 220 it is 230, so the
            // chips cover 340 down to 120.
            var chips = parent.AddChild("Games", (0, top - HeadingHeight + 8 - (height / 2)), (Width, height));
            // Six chips of 262 with five gaps of 16 take 1652, which just fits the width of 1660;
            // a wider chip or gap would break the row of six that the height relies on.
            chips.Add(new FlowLayout((16, RowHeight - ChipSize.Y)) { Align = Align.Start });
            Array.ForEach(shelf.Games, game => makeControl(shelf, game, chips.AddChild(game.Scene, size: ChipSize)));
            shelves.Add((shelf, chips));
            // Moves down to the next heading: from 392 the tops go to 112, -58 and -228.
            top -= HeadingHeight + height;
        }

        return shelves;
    }

    /// <summary>Gives a control its game's picture and name; answers the tick and frame that show it as on.</summary>
    public static Node Dress(Control chip, GameCard game)
    {
        chip.Node.Add(new SlabLook(chip, Color.White, radius: 26));
        var face = chip.Face();
        // Added before the emoji and the name so that its tint lies behind them. The tick is its
        // child, so hiding this one node hides both.
        var on = face.AddBox("On", Point.Zero, ChipSize, Palette.Go.Lighter(0.82f), radius: 26);
        (on.BorderColor, on.BorderWidth) = (Palette.Go, 5);
        on.Node.AddBox("Tick", (116, 32), (40, 40), Palette.Go, Basics.Round)
            .Node.AddIcon(Icon.Check, Point.Zero, 26, Color.White);
        face.AddEmoji(game.Emoji, (-86, 0), 62);
        face.AddLabel("Text", game.Title, (36, -2), (172, 50), 34);
        return on.Node;
    }
}
