/*
 * Takes a pupil from signing in to a scored word in a real window, with a recording of the word as
 * the microphone's input. Rehearse first walks the same path in the windowless rig and notes where
 * each control stands; the window is then clicked at those positions. Both runs must therefore use
 * the same controls in the same order. The log tells when a step has worked, and its last line
 * carries the score.
 */
using System.Runtime.InteropServices;

namespace Wordwren.Desktop.Tests;

/// <summary>The whole program with nothing scripted: window, local server, download, microphone and evaluator.</summary>
public sealed class SpokenWordTests : IDisposable
{
    private const string Word = "cat";
    private const int DiskDriverRate = 44100;

    private readonly string voice = Path.GetTempFileName();

    [Fact]
    public void APupilSignsInDownloadsABookAndHasAWordScored()
    {
        var places = Rehearse();
        RecordVoice();
        // The window's process gets the recording as its microphone, and its sound output is
        // thrown away.
        using var window = new RealWindow([], new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_INPUT_FILE"] = voice,
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
        });

        // A click can come too early for a panel that is still opening, so the whole sign-in is
        // repeated until the log shows a connection.
        window.RepeatUntilLog("发起连接！", () =>
        {
            Click("Begin");
            Fill("Account", "demo");
            Fill("PassWord", "demo1234");
            Click("LoginBtn", "Agree", "LoginBtn");
        });
        window.WaitForLog("[scene]-->Main_Android");
        window.RepeatUntilLog("下载：zv_a1.ab", () => Click("TodayCard"));
        window.RepeatUntilLog("开始学习：", () => Click("StartDown", "DownOver"));
        window.WaitForLog("[scene]-->Prepare");
        window.RepeatUntilLog("[param]:", () => Click(Word));

        // The log line has text before the marker, so only what follows "[result:]" is parsed as
        // JSON.
        var reply = Json.Parse(window.WaitForLog("[result:]").Split("[result:]")[1]);
        Assert.True(reply["result"]["overall"].Int >= 60, reply.ToString());

        void Click(params string[] names) => Array.ForEach(names, name => window.Click(places[name]));

        void Fill(string field, string text)
        {
            Click(field);
            // Selecting everything first lets the new text replace what an earlier round of the
            // sign-in typed.
            window.Press("ctrl+a");
            window.Type(text);
        }
    }

    public void Dispose() => File.Delete(voice);

    /// <summary>Goes the same way without a window, to learn where each control stands.</summary>
    private static Dictionary<string, Point> Rehearse()
    {
        // The rig is disposed on return, so its game has ended before the window's game starts.
        using var game = Rig.Start();
        Dictionary<string, Point> places = [];
        Tap("Begin");
        Type("Account", "demo");
        Type("PassWord", "demo1234");
        Array.ForEach(["LoginBtn", "Agree", "LoginBtn", "TodayCard", "StartDown", "DownOver", Word], Tap);
        return places;

        void Tap(string name)
        {
            game.WaitUntil(() => game.CanTap(name));
            // A control can be tappable while it still moves, so half a second passes before its
            // position is taken.
            game.Wait(0.5f);
            // Nodes may share a name, so the first tappable one in the tree is both measured and
            // tapped.
            var first = Stage.Root.Subtree().First(node => node.Name == name && game.CanTap(node));
            // Positions are kept by name: the second tap on LoginBtn overwrites the first
            // position.
            places[name] = first.StagePosition;
            game.Tap(first);
        }

        void Type(string field, string text)
        {
            // Tapping before typing is what records the field's position for Fill.
            Tap(field);
            game.Type(field, text);
        }
    }

    /// <summary>The course's own recording of the word, after a breath of silence, as the microphone's input.</summary>
    private void RecordVoice()
    {
        using var words = Bundle.Open(Path.Join(Checkout.StorageFolder, "zv/AndroidDownLoad/word.ab"))!;
        // A third of a second of silence, 14,700 samples, comes before the word. The samples are
        // written as raw 16-bit values at the rate at which the disk driver reads them.
        short[] samples = [.. new short[DiskDriverRate / 3], .. words.LoadAudio(Word)!.Resampled(DiskDriverRate)];
        File.WriteAllBytes(voice, MemoryMarshal.AsBytes<short>(samples));
    }
}
