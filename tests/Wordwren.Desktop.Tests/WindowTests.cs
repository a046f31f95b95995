/*
 * Handles the program as a user would, through a real window or a bare process, and judges it by
 * log lines, screenshots, error output and exit code.
 */
using SkiaSharp;

namespace Wordwren.Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void TheGalleryIsClickedTypedIntoAndResizedFromOutside()
    {
        using var window = new RealWindow(["--scene", "Gallery"]);

        window.ClickField((0, 285));
        window.Type("Hello wren!");
        // Backspace takes away the exclamation mark, so the log must end in "Hello wren".
        window.Press("BackSpace");
        window.Press("Return");
        Assert.EndsWith("-->Hello wren", window.WaitForLog("[gallery]"));

        // In a window of another shape the pointer still lands where things are drawn, and the sky reaches the edge.
        window.Resize(1000, 900);
        window.ClickField((200, 285));
        // The field keeps its text through the resize, so one more letter makes "Hello wrens". Tab
        // submits it this time, where Return did before.
        window.Type("s");
        window.Press("Tab");
        Assert.EndsWith("-->Hello wrens", window.WaitForLog("[gallery]"));

        using var shot = SKBitmap.Decode(window.Screenshot());
        Assert.Equal((1000, 900), (shot.Width, shot.Height));
        // The pixel lies five rows below the top edge at mid-width, where bars would show if the
        // scene did not fill the new shape.
        Assert.True(shot.GetPixel(500, 5) is { Red: < 140, Green: > 190, Blue: > 240 }, $"{shot.GetPixel(500, 5)} is no sky");
    }

    [Theory]
    [InlineData("Gallery", "no display")]
    [InlineData("Nowhere", "no scene")]
    public async Task AGameThatCannotStartSaysWhyInOneLine(string scene, string reason)
    {
        // A null value stands for a variable taken out of the environment, which leaves the game
        // no display to find. The unknown scene has to be reported as such even then.
        using var game = RealWindow.StartGame(
            ["--scene", scene], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null });
        // The error output is read to its end before the exit is awaited, since a process can
        // block on a full pipe that nobody reads.
        var lines = (await game.StandardError.ReadToEndAsync()).Trim().Split('\n');
        await game.WaitForExitAsync();

        Assert.Contains(reason, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }
}
