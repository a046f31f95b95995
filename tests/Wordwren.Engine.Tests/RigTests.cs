/*
 * Checks that a Rig turns a fault in the game into a failed test. Each case pairs a piece of the
 * expected message with an action that spoils one sound button; the theory builds the button,
 * spoils it, taps it and looks for that piece in the RigException.
 */
namespace Wordwren.Engine.Tests;

/// <summary>Every other test relies on the rig noticing these.</summary>
public class RigTests
{
    public static TheoryData<string, Action<Node>> Faults => new()
    {
        { "it is hidden", button => button.Hide() },
        { "it is disabled", button => button.Get<Button>()!.Interactable = false },
        { "off the stage", button => button.X = 950 },
        { "stops at Cover", button => button.Parent!.AddChild("Cover", size: Stage.Size).CatchesPointer = true },
        { "smaller than 64", button => button.Size = (100, 60) },
        { "missing picture", button => button.Add(new Image()) },
        { "missing glyph", button => button.Add(new Label { Text = "\U0001F426" }) },
        { "leaves", button => button.Add(new Label { Text = "far too many words for so small a button" }) },
        { "broken", button => button.Get<Button>()!.Clicked += () => throw new InvalidOperationException("broken") },
    };

    /// <summary>
    /// The rows hold delegates, which xUnit cannot serialize, so they are enumerated when the test
    /// runs and not at discovery.
    /// </summary>
    [Theory, MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void ItFailsOnWhatAChildWouldRunInto(string complaint, Action<Node> spoil)
    {
        using var game = Rig.Blank();
        spoil(Stage.Scene.Root.AddChild("Button", size: (100, 100)).Add(new Button()).Node);

        // The wait belongs inside, because a fault may show only in the frames after the tap.
        var failure = Assert.Throws<RigException>(() =>
        {
            game.Tap("Button");
            game.Wait(1);
        });

        Assert.Contains(complaint, failure.Message);
    }
}
