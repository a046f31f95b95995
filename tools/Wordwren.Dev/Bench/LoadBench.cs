/*
 * Measures two kinds of load on a game opened through Rig: the memory that hundreds of scene
 * changes leave behind, and the time to load a course with ten thousand added words. Growth warms
 * up, then compares two readings taken after identical stretches of scene changes. LargeCourse
 * first writes the swollen lists and bundles to the save folder, and only then starts the clock
 * and reads them back. The scenes and word lists are static state of the game, so the two
 * measurements run one after the other, each with a game of its own.
 */
using System.Diagnostics;
using System.IO.Compression;
using Wordwren.App.Core;
using Wordwren.Engine.Scenes;
using Wordwren.Engine.Storage;
using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>What a long afternoon and a large course do to the game.</summary>
internal static class LoadBench
{
    private const int SceneChanges = 200;
    private const int WarmingStretches = 5;
    private const int Words = 10_000;
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// The 200 changes of a stretch are a multiple of these ten scenes, so a stretch opens each
    /// scene 20 times and ends on the same one. With another ratio, the two readings would compare
    /// different open scenes.
    /// </summary>
    private static readonly string[] Round =
    [
        "WhackAMole", "Fishing", "SmallTrain", "WordMemory", "BasicWord",
        "WhackAMole2", "Prepare", "ZVASent", "WordPicSelect", "Main_Android",
    ];

    public static IEnumerable<Figure> Run() => [.. Growth(), LargeCourse()];

    /// <summary>Measured once the caches are full and the runtime has stopped recompiling hot code, which adds some 15 MB.</summary>
    private static Figure[] Growth()
    {
        using var game = Rig.Open(Round[0], arrange: _ => Data.isPlayed = true);
        using var window = new OffscreenWindow();
        for (var stretch = 0; stretch < WarmingStretches; stretch++)
        {
            ChangeScenes();
        }

        var before = ChangeScenes();
        var after = ChangeScenes();
        return
        [
            new($"Growth over {SceneChanges} scene changes: live objects", (after.Heap - before.Heap) / Megabyte, "MB", 1),
            new("... the whole process", (after.Process - before.Process) / Megabyte, "MB", 5),
        ];

        (long Heap, long Process) ChangeScenes()
        {
            for (var i = 0; i < SceneChanges; i++)
            {
                Stage.Load(Round[i % Round.Length]);
                for (var second = 0; second < 3; second++)
                {
                    game.Wait(1);
                    window.Draw();
                }
            }

            // Both collections hold what the play has left in them, and would be counted as growth
            // if they were not emptied before the reading.
            game.Logged.Clear();
            game.Heard.Clear();
            // The first collection finds objects with finalizers, the wait lets those run, and the
            // second frees what they held. The last is aggressive and compacting, so that unused
            // memory goes back to the system before the working set is read.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (GC.GetTotalMemory(false), Environment.WorkingSet);
        }
    }

    /// <summary>The starter course's word list, word bank and word bundle, swollen with made-up words.</summary>
    private static Figure LargeCourse()
    {
        using var game = Rig.Open(Round[0]);
        // Answers every scene name with a setup that does nothing, so that "Nothing" can be loaded
        // and takes the place of the first scene.
        Stage.Catalogue = _ => _ => { };
        Stage.Load("Nothing");
        game.Step();
        var names = Enumerable.Range(0, Words).Select(i => $"word{i}").ToList();
        Data.masterWords.wordlist.AddRange(names.Select(name => new WordData.WordObj { word = name, IPA = "/wɜːd/", c1 = "单词" }));
        Data.studentWordBank.wordbank.AddRange(names.Select(name => new WordBankData.WordBankObj { word = name }));
        Data.SaveStudentWordBankData();
        AddToBundle("book", [("MasterWordList.json", RecordJson.Write(Data.masterWords))]);
        AddToBundle("word", names.SelectMany(name => new[] { (name + ".ogg", name), (name + ".svg", name) }));
        AssetbundleManager.ResetStatics();

        var loading = Stopwatch.StartNew();
        Loading_Android.Outdated();
        Loading_Android.LoadData();
        AssetbundleManager.LoadWordBundle();
        return new($"Loading a course of {Data.masterWords.wordlist.Count} words", loading.Elapsed.TotalSeconds, "s", 1);
    }

    /// <summary>
    /// Replaces or adds entries in a copy of the bundle held in memory, then writes the whole file
    /// once.
    /// </summary>
    private static void AddToBundle(string bundle, IEnumerable<(string Name, string Text)> files)
    {
        var path = BundleFile.PathIn(Constants.SavePath, bundle)!;
        // Filled by writing, since a MemoryStream built around an existing array could not grow
        // with the new entries.
        using var bytes = new MemoryStream();
        bytes.Write(File.ReadAllBytes(path));
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update, leaveOpen: true))
        {
            foreach (var (name, text) in files)
            {
                // A zip may hold two entries of one name, so the old one has to go first.
                zip.GetEntry(name)?.Delete();
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        // Must stay after the block above: the archive writes its entries and directory to the
        // stream only when it is disposed.
        SafeFile.Write(path, bytes.ToArray());
    }
}
