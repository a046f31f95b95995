/*
 * Feeds five of the course's recorded words to the rig's microphone and has the game's recorder
 * grade them with the real evaluator. For each word it measures the wait and the processor time
 * from the stop to the callback with the grade. A word is graded before the next one starts, so
 * the costs do not mix.
 */
using System.Diagnostics;
using Wordwren.App.Speech;
using Wordwren.Desktop;
using Wordwren.Engine.Assets;
using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>The real evaluator behind the game's own recording path, hearing the course's words.</summary>
internal static class SpeechBench
{
    private const float SecondsHeard = 2;

    public static IEnumerable<Figure> Run()
    {
        using var game = Rig.Connect(new() { RealEvaluator = true });
        using var words = Bundle.Open(Path.Join(Checkout.StorageFolder, "zv/AndroidDownLoad/word.ab"))!;
        var recorder = GlobalRecordMark.Get;
        recorder.StartGame();
        game.Step(2);

        List<double> waits = [], costs = [];
        foreach (var word in new[] { "cat", "banana", "watermelon", "elephant", "pencil" })
        {
            var isGraded = false;
            game.Microphone.Speech = words.LoadAudio(word);
            recorder.Init(null, null, () => isGraded = true);
            recorder.StartRecord(word, AiEngine.RecordType.WORD);
            game.Wait(SecondsHeard - 0.1f);

            // Both clocks start before the stop, so that work done within StopRecord counts. The
            // processor time is that of the whole process, the rig included.
            var (stopped, cpu) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
            recorder.StopRecord();
            game.WaitUntil(() => isGraded);
            waits.Add(stopped.Elapsed.TotalMilliseconds);
            // Scaled to a second of sound: 0.2 s of processor time for 2 s heard gives 0.1.
            costs.Add((Environment.CpuUsage.TotalTime - cpu).TotalSeconds / SecondsHeard);
        }

        return
        [
            new("From the stop to a word's grade, slowest of 5", waits.Max(), "ms", 300),
            new("... CPU for each second of sound", costs.Average(), "s", 0.15),
        ];
    }
}
