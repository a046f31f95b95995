/*
 * Plays sounds, makes a recording and shows a video in a blank game, letting game time pass with
 * Wait before checking state, samples or pixels. The tests reach the engine through static classes
 * such as Stage, Mixer and Microphone, so the Rig field has to start the game first, and Dispose
 * ends it after each test.
 */
namespace Wordwren.Engine.Tests;

public sealed class MediaTests : IDisposable
{
    private readonly Rig game = Rig.Blank();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipPlaysForItsLengthWithoutASpeakerAndResumesAfterAPause()
    {
        var source = Stage.Scene.Root.Add(new AudioSource());
        // 8000 samples at 8000 a second last one second. 0.5 s before the pause and 0.4 s after it
        // leave 0.1 s, which the last wait exceeds; the 2 s of pause must not count.
        source.Play(new AudioClip("second", new short[8000], 8000));
        game.Wait(0.5f);
        source.Pause();
        game.Wait(2);
        source.Play();
        game.Wait(0.4f);
        Assert.True(source.IsPlaying);

        game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixerResamplesAndSumsClipsAndFallsSilentAfterThem()
    {
        Runtime.Start(Runtime.Host with { HasSpeaker = true });
        // 160 samples at 16000 a second last 10 ms, half of the buffer below. 8192 / 32768 is 0.25
        // of full scale, so the two clips sum to 0.25 + 0.5 × 0.25 = 0.375.
        var steady = new AudioClip("steady", [.. Enumerable.Repeat((short)8192, 160)], 16000);
        Mixer.Play(steady);
        Mixer.Play(steady, volume: 0.5f);

        var sound = new float[Mixer.SampleRate / 50];
        Mixer.Fill(sound);

        Assert.Equal(0.375, sound[430], 0.001);
        Assert.Equal(0, sound[450]);
    }

    [Fact]
    public void ARecordingEndsByItselfAndSurvivesTheWavFormat()
    {
        var recording = Microphone.Start(seconds: 1)!;
        game.Wait(1.1f);
        Assert.False(game.Microphone.IsRecording);

        var clip = recording.Stop();
        Assert.Equal(1, clip.Length, 0.01);
        Assert.Equal(clip.Samples, AudioClip.Decode("again", clip.ToWav())!.Samples);
        // 30 bytes are fewer than the 44 that a plain WAV file needs before its first sample.
        Assert.Null(AudioClip.Decode("cut", clip.ToWav()[..30]));
    }

    [Fact]
    public void AVideoShowsThePictureOfItsTimeHoldsInAPauseAndEndsOnce()
    {
        var file = Path.Join(game.DataFolder, "redblue.mp4");
        // Needs ffmpeg on the search path. The film is one second of red, then one of blue.
        using var ffmpeg = System.Diagnostics.Process.Start(
            "ffmpeg", ["-v", "error", "-filter_complex", "color=red:64x36:d=1[a];color=blue:64x36:d=1[b];[a][b]concat", file]);
        ffmpeg.WaitForExit();
        var player = Stage.Scene.Layer("Video")
            .Add(new VideoPlayer { Clip = VideoClip.Open("redblue", File.ReadAllBytes(file)) });
        var ends = 0;
        player.Ended += () => ends++;

        player.Play();
        game.Wait(0.5f);
        Clock.TimeScale = 0;
        game.Wait(3);
        Assert.True(Middle() is { Red: > 200, Blue: < 50 });

        // A seek must change the picture even while the clock stands still. From 1.5 s, the two
        // seconds below run past the end at 2 s.
        player.Time = 1.5f;
        Assert.True(Middle() is { Red: < 50, Blue: > 200 });

        Clock.TimeScale = 1;
        game.Wait(2);
        Assert.Equal((1, false, 2), (ends, player.IsPlaying, player.Clip!.Length));

        player.Clip = null;
        Assert.True(Middle() is { Blue: < 200 }, "The last picture outlived its clip.");

        static SkiaSharp.SKColor Middle() =>
            SkiaSharp.SKBitmap.Decode(Renderer.Capture(scale: 0.1f).EncodePng()).GetPixel(96, 54);
    }
}
