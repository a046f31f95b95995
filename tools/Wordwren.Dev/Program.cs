using System.CommandLine;
using Wordwren.Dev.Assign;
using Wordwren.Dev.Bench;
using Wordwren.Dev.Fit;
using Wordwren.Dev.Kill;
using Wordwren.Dev.Scenes;
using Wordwren.Dev.Score;
using Wordwren.Dev.Teach;

// The game's memory is measured here, so the C library's heap is set up as the game sets it.
Wordwren.Desktop.NativeHeap.Tune();
RootCommand root = new("Tools for working on Wordwren.")
{
    ScenesCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    ScoreCommand.Create(),
    FitCommand.Create(),
    AssignCommand.Create(),
    TeachCommand.Create(),
};
return root.Parse(args).Invoke();
