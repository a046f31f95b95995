/*
 * Checks how a Label reads tags, breaks lines, fits its text and finds words, links and characters
 * by position. AddLabel puts a label of a given size on the stage, and the tests compare its plain
 * text with the boxes it reports in stage coordinates, where y grows upwards.
 */
namespace Wordwren.Engine.Tests;

public sealed class TextTests : IDisposable
{
    private readonly Rig game = Rig.Blank();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tag names ignore case. A lone bracket, an unknown tag or a bad colour stays as text, while a
    /// stray closing tag vanishes and an unclosed one is accepted.
    /// </summary>
    [Theory]
    [InlineData("<B>a</B> <color=#ff0033>b</color> <size=60>c</size>", "a b c")]
    [InlineData("1 < 2 > 0 <smile> <color=nope>", "1 < 2 > 0 <smile> <color=nope>")]
    [InlineData("</color></link><u>open", "open")]
    public void KnownTagsAreReadAndAnythingElseIsShown(string text, string shown) =>
        Assert.Equal(shown, AddLabel(text, (1800, 100)).PlainText);

    [Fact]
    public void LinksWordsAndCharactersAreFoundWhereTheyAreDrawn()
    {
        var label = AddLabel("It's <link=\"Big\"><color=#ff0033>big</color></link>, <link=\"2\">isn't it</link>?", (230, 200));
        // Away from the origin, a box that left out the node's own position would be found out.
        label.Node.Position = (300, -100);
        var big = label.StageBoxOf(label.Links[0]).Centre;

        Assert.Equal(["It's", "big", "isn't", "it"], label.Words.Select(word => word.Text));
        Assert.Equal(("Big", "big", "i"), (label.LinkAt(big)?.Id, label.WordAt(big)?.Text, label.CharacterAt(big)?.Text));
        Assert.Equal(Color.Hex(0xFF0033), label.ColorAt(label.Links[0].Start));
        Assert.Null(label.LinkAt(label.StageBoxOf(label.Words[0]).Centre));
        Assert.True(label.StageBoxOf(label.Words[^1]).Top < big.Y, "the last word is on the second line");
    }

    [Fact]
    public void ChineseWrapsAnywhereExceptBeforePunctuation()
    {
        var label = AddLabel("我喜欢红苹果，你呢", (245, 200));

        // Asks for the box of each of the nine characters and groups them by its top edge, which
        // gives the lines. A break right before the comma would start a line with it, so 果 moves
        // down too.
        var lines = Enumerable.Range(0, 9).GroupBy(i => label.StageBoxOf(new TextSpan(i, i, 1, "")).Top, i => label.PlainText[i]);

        Assert.Equal(["我喜欢红苹", "果，你呢"], lines.Select(line => string.Concat(line)));
    }

    [Fact]
    public void TextShrinksRatherThanCutAWordAndThenOverflowsOrIsTruncated()
    {
        var label = AddLabel("watermelon", (180, 200));
        // The range admits one line of text, so the word was made smaller and not split over two.
        Assert.InRange(label.TextSize.Y, 35, 49);

        (label.Text, label.Node.Size) = ("a name that is far too long", (180, 40));
        Assert.True(label.Overflows);

        label.Truncates = true;
        Assert.False(label.Overflows);
        // PlainText is the text as shown, so it carries the ellipsis.
        Assert.EndsWith("…", label.PlainText);
    }

    private static Label AddLabel(string text, Point size) =>
        Stage.Scene.Root.AddChild("Label", size: size).Add(new Label { Text = text });
}
