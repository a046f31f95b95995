/*
 * Feeds a recorded word from the course through SDL's recording device to the real evaluator. The
 * recording is written to a raw file, SDL's hints make that file the microphone, and GradeAs
 * records it once for each expected word. The same speech must score well as "rabbit" and badly as
 * "banana".
 */
using System.Runtime.InteropServices;
using Wordwren.App.Speech;
using Wordwren.Desktop.Devices;
using static SDL.SDL3;

namespace Wordwren.Desktop.Tests;

public sealed class MicrophoneTests : IDisposable
{
    /// <summary>SDL's disk driver reads its file as one channel at this rate.</summary>
    private const int DiskRate = 44100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-microphone-");

    [Fact]
    public void SpeechThroughTheRealRecordingPathIsGraded()
    {
        var microphone = new SdlMicrophone();
        using var game = Rig.Connect(new() { RealEvaluator = true, Microphone = microphone });
        var speech = Bundle.Open(Path.Join(Checkout.StorageFolder, "ZVAndroid", "word.ab"))!.LoadAudio("rabbit")!;
        var input = Path.Join(folder.FullName, "input.raw");
        // The input is bare 16-bit samples without a header: 8820 zeros, which are 0.2 seconds of
        // silence, and then the speech brought to the driver's rate.
        File.WriteAllBytes(input, MemoryMarshal.AsBytes<short>([.. new short[DiskRate / 5], .. speech.Resampled(DiskRate)]));
        // The override priority wins over an SDL_AUDIO_DRIVER variable in the environment. SDL
        // picks its driver when audio starts, so the hints are set before the first recording.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, input);

        Assert.InRange(GradeAs("rabbit"), 60, 100);
        Assert.InRange(GradeAs("banana"), 0, 19);

        int GradeAs(string word)
        {
            var isGraded = false;
            // The grade arrives through this callback, which only sets the flag that the wait
            // below polls.
            GlobalRecordMark.Get.Init(null, null, () => isGraded = true);
            GlobalRecordMark.Get.StartRecord(word, AiEngine.RecordType.WORD);
            game.WaitUntil(() =>
            {
                // The device runs on real time, and must not fall behind the rig's clock on a busy machine.
                Thread.Sleep(TimeSpan.FromSeconds(1.5 * Rig.FrameSeconds));
                return isGraded;
            }, seconds: 5, what: "the grade");
            GlobalRecordMark.Get.StopRecord();
            return GlobalRecordMark.Get.OverallGrade;
        }
    }

    public void Dispose()
    {
        // Hints and the audio subsystem belong to the whole process, so a later test would
        // otherwise inherit the disk driver. Audio is shut down before the folder with its input
        // file is deleted.
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_ResetHints();
        folder.Delete(recursive: true);
    }
}
