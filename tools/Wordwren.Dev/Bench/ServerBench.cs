/*
 * Has sixty pupils upload practice scores and study runs at once to a real server, and measures
 * the replies and what was kept. Each pupil's Study sends one upload after another through Upload,
 * which times Post. Measure then asks the server for its records and takes their number from the
 * number of replies, which gives the loss. The reply times belong to an instance, so a first
 * instance can warm up the code without touching the figures of the second.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wordwren.Server;

namespace Wordwren.Dev.Bench;

/// <summary>A whole class uploads its scores and study runs at once, without a pause, to a real server.</summary>
internal sealed class ServerBench(HttpClient http)
{
    private const int Pupils = 60;
    private const int RunsEach = 5;
    private const int WordsInARun = 9;

    /// <summary>
    /// All pupils' tasks add to this, possibly from several threads at once, hence a concurrent
    /// collection.
    /// </summary>
    private readonly ConcurrentBag<double> replyTimes = [];

    public static async Task<ServerFigures> RunAsync()
    {
        // Beside the program, since the system's temporary folder may be in memory, where a flush costs nothing.
        var folder = Path.Combine(AppContext.BaseDirectory, $"bench-server-{Environment.ProcessId}");
        try
        {
            await using var server = await WordwrenServer.StartAsync(new() { DataFolder = folder, PasswordHashCost = 1 });
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseUrl };
            // One account more than the class, for the pupil who comes early. The measured ones
            // start at index 1.
            var accounts = Enumerable.Range(0, Pupils + 1).Select(seat => $"pupil{seat}").ToArray();
            await Task.WhenAll(accounts.Select(account => server.Admin.CreatePupilAsync(new Pupil(account, account))));

            // One pupil comes early and is not timed, so that compiling the code is not.
            await new ServerBench(http).Study(accounts[0]);
            return await new ServerBench(http).Measure(accounts[1..]);
        }
        finally
        {
            // The server is disposed on leaving the try block, so it has let go of its files by
            // now.
            Directory.Delete(folder, recursive: true);
        }
    }

    private async Task<ServerFigures> Measure(string[] accounts)
    {
        var watch = Stopwatch.StartNew();
        // A pupil waits for each reply before the next upload, so at most 60 are under way at a
        // time.
        await Task.WhenAll(accounts.Select(Study));
        var seconds = watch.Elapsed.TotalSeconds;
        // 60 pupils with 5 runs of 9 words and a task make 3,000 times, so the median is at index
        // 1,500 and the 99th percentile at 2,970.
        var times = replyTimes.Order().ToArray();
        // Counted after the clock has been read, so that these requests do not lower the uploads
        // per second.
        var kept = (await Task.WhenAll(accounts.Select(CountKept))).Sum();
        return new ServerFigures(
            accounts.Length, times.Length, times.Length - kept,
            times[times.Length / 2], times[times.Length * 99 / 100], times.Length / seconds);
    }

    private async Task Study(string account)
    {
        for (var run = 0; run < RunsEach; run++)
        {
            // Each word of a pupil has a name of its own, word00 to word48, so each score can be
            // counted by itself. Ten or more runs and words would break this: run 1 with index 11
            // and run 11 with index 1 both give word111.
            var words = Enumerable.Range(0, WordsInARun)
                .Select(index => new { word = $"word{run}{index}", score = 55 + index }).ToArray();
            foreach (var item in words)
            {
                var book = new { courseid = "SCHOOL", chosenbook = "A1", id = item.word, type = 0, item.score, saidtime = 1 };
                await Upload("ai/zvs/setBookPractice/", account, "book", new { account, book });
            }

            await Upload("ai/zvs/v1/up_task", account, "task", new
            {
                book = "ZV English",
                level = "A1",
                unit = $"{run}",
                score = 60,
                start_time = "1700000000",
                end_time = "1700000300",
                word = words,
            });
        }
    }

    /// <summary>
    /// The record travels as JSON text inside one form field. The time covers serializing, sending
    /// and reading the reply.
    /// </summary>
    private async Task Upload(string path, string account, string field, object record)
    {
        var start = Stopwatch.GetTimestamp();
        await Post(path, new() { ["account"] = account, [field] = JsonSerializer.Serialize(record) });
        replyTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Words with a score, over all books, and the study runs: 45 and 5 for a pupil who lost
    /// nothing.
    /// </summary>
    private async Task<int> CountKept(string account)
    {
        var scores = await Post("ai/zvs/getPractice/", new() { ["account"] = account });
        var history = await Post("ai/zvs/v1/history_record", new() { ["account"] = account });
        return scores!["book"]!.AsArray().Sum(book => book!["words"]!.AsArray().Count) + history!.AsArray().Count;
    }

    /// <summary>
    /// Answers the reply's "data", or null where it has none. Uploads ignore it, while CountKept
    /// needs it.
    /// </summary>
    private async Task<JsonNode?> Post(string path, Dictionary<string, string> fields)
    {
        using var response = await http.PostAsync(path, new FormUrlEncodedContent(fields));
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!["data"];
    }
}

/// <summary>What <see cref="ServerBench"/> measured. The aim: nothing lost, and a 99th percentile of 100 ms at most.</summary>
internal sealed record ServerFigures(
    int Pupils, int Uploads, int Lost, double MedianMs, double Percentile99Ms, double UploadsPerSecond);
