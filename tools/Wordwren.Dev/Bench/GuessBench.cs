using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Wordwren.Server;

namespace Wordwren.Dev.Bench;

/// <summary>
/// A crowd guesses at pupils' passwords, each guesser at an account of its own, while the rest of the class reads
/// its study data. The server hashes passwords at full strength, as it does in a school.
/// </summary>
internal sealed class GuessBench(HttpClient http, string signingKey)
{
    private const int Guessers = 100;
    private const int Readers = 20;
    private const int MaxReadsEach = 2_000;
    private const int MaxGuessesEach = 20_000;

    /// <summary>Long enough for every guesser to use up its tries and then be refused for a while.</summary>
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>A pupil's game reads now and then, not in a tight loop.</summary>
    private static readonly TimeSpan ReaderPause = TimeSpan.FromMilliseconds(20);

    private static readonly string[] Reads = ["ai/zvs/v1/setting", "ai/zvs/getPractice/", "ai/zvs/v1/history_record"];

    private readonly ConcurrentBag<double> readTimes = [];
    private readonly ConcurrentDictionary<int, int> replies = [];

    public static async Task<GuessFigures> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("wordwren-bench-");
        try
        {
            var options = new ServerOptions { DataFolder = folder.FullName, SigningKey = "bench-signing-key" };
            await using var server = await WordwrenServer.StartAsync(options);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseUrl };

            // Hashing each password takes a while, so the class is enrolled side by side.
            var accounts = Enumerable.Range(0, Guessers + Readers).Select(seat => $"pupil{seat}").ToArray();
            await Task.WhenAll(accounts.Select(account =>
                Task.Run(() => server.Admin.CreatePupilAsync(new Pupil(account, "right-" + account)))));

            // A first stretch is not timed, so that compiling the code is not. It guesses at a reader's password.
            var bench = new GuessBench(http, options.SigningKey);
            var warm = DateTime.UtcNow + WarmUp;
            await Task.WhenAll(bench.Read(accounts[^1], warm), bench.Guess(accounts[^1], warm));
            bench.readTimes.Clear();
            bench.replies.Clear();

            var end = DateTime.UtcNow + Length;
            await Task.WhenAll(
                accounts.Take(Guessers).Select(account => bench.Guess(account, end))
                    .Concat(accounts.Skip(Guessers).Select(account => bench.Read(account, end))));
            var times = bench.readTimes.Order().ToArray();
            return new GuessFigures(
                Guessers, bench.replies.Values.Sum(), bench.replies.GetValueOrDefault(24), times.Length,
                times[times.Length * 99 / 100], times[^1]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private async Task Read(string account, DateTime end)
    {
        for (var read = 0; read < MaxReadsEach && DateTime.UtcNow < end; read++)
        {
            var start = Stopwatch.GetTimestamp();
            await Post(Reads[read % Reads.Length], new() { ["account"] = account });
            readTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(ReaderPause);
        }
    }

    private async Task Guess(string account, DateTime end)
    {
        for (var guess = 0; guess < MaxGuessesEach && DateTime.UtcNow < end; guess++)
        {
            var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString();
            var reply = await Post("zv_api_ai.php?action=userLogin", new()
            {
                ["safekey"] = Md5(signingKey + now),
                ["timestamp"] = now,
                ["account"] = account,
                ["password"] = Md5($"guess{guess}"),
                ["deviceid"] = "guesser",
            });
            replies.AddOrUpdate((int)reply["errorinfo"]!["errorid"]!, 1, (_, count) => count + 1);
        }
    }

    private async Task<JsonNode> Post(string path, Dictionary<string, string> fields)
    {
        using var response = await http.PostAsync(path, new FormUrlEncodedContent(fields));
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}

/// <summary>What <see cref="GuessBench"/> measured. The aim: reads at 250 ms or less at the 99th percentile.</summary>
internal sealed record GuessFigures(
    int Guessers, int Guesses, int RefusedUnchecked, int Reads, double ReadPercentile99Ms, double SlowestReadMs);
