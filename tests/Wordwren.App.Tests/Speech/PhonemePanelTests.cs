/*
 * Tests the two panels that explain a sound: the small one opened from a graded word's bars, and
 * the full one with its camera mirror. Both are added to the scene's Canvas by the test itself.
 * The mirror test follows the Webcam button through its round of front camera, back camera and
 * off.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Look;
using static Wordwren.App.Tests.Speech.SpeakingScene;

namespace Wordwren.App.Tests.Speech;

public class PhonemePanelTests
{
    [Fact]
    public void APhonemeBarOpensItsPanelWhereThatIsAllowed()
    {
        using var game = Open();
        var voice = Ask(game, "elephant").Voice;
        var panel = Stage.Scene.Layer("Canvas").AddIpaPanelMini();
        // Having a panel is not enough: until ipaAvailable is set, a tap on a bar leaves it
        // closed.
        voice.ipaPanel = panel.Node;
        game.Say();
        game.Tap("f");
        Assert.False(panel.Shown);

        // The last of its seven bars has to be scrolled to.
        voice.ipaAvailable = true;
        game.Tap("t");
        game.Shot("phoneme-mini");
        Assert.Equal("[t]", game.TextOf("IPAPanelMini/Body/Symbol"));
        Assert.NotEmpty(game.TextOf("Description"));

        game.Tap("Loop");
        game.Tap("Play");
        game.Wait(8);
        // Still playing after eight seconds shows that Loop took hold, provided that the clip is
        // shorter than that.
        Assert.True(panel.ipaVideo.player.IsPlaying);
        game.Tap("Close");
        Assert.True(game.CanTap("Record"));
    }

    [Fact]
    public void TheMirrorGoesThroughTheCamerasAndStopsWithThePanel()
    {
        using var game = Open();
        Tools.loadedFilename = "th";
        var panel = Stage.Scene.Layer("Canvas").AddIpaPanel();
        panel.Show();
        game.Shot("phoneme");
        game.Tap("Webcam");
        game.WaitFor("NoCamera");
        game.Tap("Webcam");

        (game.Camera.Names, game.Camera.View) = (["front", "back"], Art.Emoji("girl"));
        game.Tap("Webcam");
        game.Tap("Rotate");
        game.Tap("Zoom");
        game.Shot("mirror");
        var picture = panel.cameraRaw!.picture.Node;
        // The scale is rounded to one decimal, as a float may not be exactly 1.5.
        Assert.Equal(("front", 90, 1.5f), (game.Camera.Running, picture.Angle, MathF.Round(picture.Scale, 1)));

        game.Tap("Webcam");
        Assert.Equal("back", game.Camera.Running);
        game.Tap("Webcam");
        Assert.Null(game.Camera.Running);
        // The camera is started once more so that Close has a running one to stop.
        game.Tap("Webcam");
        game.Tap("Close");
        Assert.Null(game.Camera.Running);
    }
}
