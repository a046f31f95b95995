using System.Diagnostics;
using Wordwren.App.Tests;
using Wordwren.Engine.Scenes;
using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>Runs the tests that play each scene, drawing and timing every frame in which something changed.</summary>
internal static class SceneBench
{
    public static IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        // In the game the first scene has compiled the drawing code before any other opens.
        Measure("Gallery", PlaysAttribute.All.Where(play => play.Scene == "Gallery").Select(play => play.Play));

        return PlaysAttribute.All.Where(play => wanted(play.Scene))
            .GroupBy(play => play.Scene, play => play.Play)
            .SelectMany(plays => Measure(plays.Key, plays));
    }

    private static Figure[] Measure(string name, IEnumerable<Action> plays)
    {
        using var window = new OffscreenWindow();
        List<double> frames = [], openings = [];
        Rig.FrameObserver = frame =>
        {
            var (before, start) = (Stage.Scene, Stopwatch.GetTimestamp());
            frame();
            if (Stage.Scene.Name == name && window.Draw())
            {
                (Stage.Scene == before ? frames : openings).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        };
        foreach (var play in plays)
        {
            play();
        }

        Rig.FrameObserver = null;
        return
        [
            new($"{name}: opening", openings.DefaultIfEmpty().Max(), "ms", 150),
            new($"{name}: frame, 99th percentile of {frames.Count}", BenchCommand.Percentile99(frames), "ms", 8),
        ];
    }
}
