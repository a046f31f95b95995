/*
 * Works through the controls of one Gallery scene in a fixed order, reading the Echo label after
 * most steps to see which value a control reported. The dialog comes last, since it blocks the
 * rest while open.
 */
namespace Wordwren.App.Tests.Look;

public class GalleryTests
{
    [Theory, Plays("Gallery")]
    public void EveryControlWorksByPointer(string scene)
    {
        using var game = Rig.Open(scene);

        game.Type("Name", "小明 Ming");
        Assert.Equal("小明 Ming", game.TextOf("Echo"));
        game.Type("Password", "secret");
        Assert.False(game.Shows("secret"));
        game.Shot();

        var sentence = game.Find("Sentence").Get<Label>()!;
        // Links count from zero, so this taps the second one.
        game.Tap(sentence, sentence.Links[1]);
        Assert.Equal("apples", game.TextOf("Echo"));

        game.Tap("Fruit");
        game.Shot("dropdown");
        game.TapText("pear 梨");
        Assert.Equal("pear 梨", game.TextOf("Echo"));

        game.Tap("fish");
        Assert.Equal("fish", game.TextOf("Echo"));

        // Dropped on Words, the knob ends at one extreme, which the chart shows as 0 and 1.
        game.Drag(game.Find("Amount/Knob"), game.Find("Words"));
        Assert.Equal([0, 1], game.Get<RingChart>().Values);

        game.Tap("Open");
        game.Shot("dialog");
        Assert.False(game.CanTap("Name"));
        game.TapText("确定");
        Assert.True(game.CanTap("Name"));
    }
}
