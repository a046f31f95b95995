/*
 * Stores finished media as files named by a digest of their recipe, so a changed recipe leads to a
 * new file. Fill comes first: it finds the absent files, groups them into jobs and runs these in
 * parallel, each in a scratch folder of its own. Read then loads a file and keeps its bytes in
 * memory; it makes nothing itself and throws if the file is absent.
 */
using System.Collections.Concurrent;
using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Films;

namespace Wordwren.CourseBuilder.Output;

/// <summary>Finished sounds and films. Files enter by a rename only, so several builders can share the folder.</summary>
public sealed class MediaCache(string folder)
{
    /// <summary>
    /// One job encodes a whole batch, so 50 sounds make three jobs of 24, 24 and 2.
    /// </summary>
    private const int SoundsPerBatch = 24;
    private const int ProgressSteps = 10;

    private readonly ConcurrentDictionary<string, byte[]> loaded = [];

    public static string UserFolder => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } home
            ? home
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "wordwren",
        "course");

    /// <summary>
    /// Later calls get the same array, so callers must not change it. Two threads may both read a
    /// file at first, but one result is kept.
    /// </summary>
    public byte[] Read(CachedAsset asset) => loaded.GetOrAdd(PathOf(asset), File.ReadAllBytes);

    /// <summary>Makes, on all cores, whichever of the assets are not here yet.</summary>
    public void Fill(IEnumerable<Asset> assets, Action<string> report)
    {
        // Working out a film's file name draws all its frames, so this check runs in parallel.
        // DistinctBy then drops separate assets with equal recipes, which would be made twice.
        var missing = assets.OfType<CachedAsset>().Distinct().AsParallel()
            .Where(asset => !File.Exists(PathOf(asset))).ToList()
            .DistinctBy(asset => asset.FileName).ToList();
        if (missing.Count == 0)
        {
            return;
        }

        var films = missing.OfType<Film>().ToList();
        var sounds = missing.OfType<Sound>().ToList();
        report($"making {sounds.Count} sounds and {films.Count} videos");
        RunAll(
            [
                // The longest jobs go first, so that none is left running alone at the end.
                .. films.OrderByDescending(film => film.Seconds).Select(film => Job([film], film.Encode)),
                .. sounds.Chunk(SoundsPerBatch).Select(batch => Job(batch, scratch => Sound.Encode(batch, scratch))),
            ],
            report);
    }

    private static void RunAll(List<Action> jobs, Action<string> report)
    {
        var done = 0;
        // Without buffering, workers take one job at a time in list order, which keeps the longest
        // first.
        var inTurn = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        try
        {
            Parallel.ForEach(inTurn, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
            {
                job();
                var count = Interlocked.Increment(ref done);
                // True when the count passes another tenth: of 40 jobs, the 4th reports 10%. The
                // report runs on worker threads.
                if (count * ProgressSteps / jobs.Count > (count - 1) * ProgressSteps / jobs.Count)
                {
                    report($"{count * 100 / jobs.Count}%");
                }
            });
        }
        catch (AggregateException errors) when (errors.InnerException is CourseException or IOException)
        {
            throw new CourseException(errors.InnerException.Message);
        }
    }

    /// <summary>
    /// The maker must leave each asset in the scratch folder under its FileName.
    /// </summary>
    private Action Job(IReadOnlyList<CachedAsset> assets, Action<string> makeIn) => () =>
    {
        // Another builder may have made them in the meantime.
        if (assets.All(asset => File.Exists(PathOf(asset))))
        {
            return;
        }

        // Inside the cache folder, so that the final move is a rename on the same volume.
        var scratch = Directory.CreateDirectory(Path.Combine(folder, $"making-{Guid.NewGuid():N}"));
        try
        {
            makeIn(scratch.FullName);
            foreach (var asset in assets)
            {
                File.Move(Path.Combine(scratch.FullName, asset.FileName), PathOf(asset), overwrite: true);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    };

    private string PathOf(CachedAsset asset) => Path.Combine(folder, asset.FileName);
}
