using Wordwren.App.Hosting;

namespace Wordwren.Testing;

/// <summary>
/// The process that <see cref="KillTrial"/> kills: the game and its own server on one data folder, walking a main road.
/// It reports on standard output where it is, what the server holds and what the server has acknowledged.
/// </summary>
internal static class Life
{
    public const string LegLine = "leg ";
    public const string StoredLine = "stored ";
    public const string AcknowledgedLine = "acknowledged ";

    /// <summary>Longer than a walk, so that no two runs share a start time, and shorter than a sign-in takes to lapse.</summary>
    private static readonly TimeSpan TimeBetweenLives = TimeSpan.FromMinutes(3);

    public static string ShellOf(int number) => number % 5 == 4 ? Game.PageShell : Game.PhoneShell;

    /// <param name="arguments">The data folder and the number of this life.</param>
    private static void Main(string[] arguments)
    {
        var number = int.Parse(arguments[1]);
        using var game = Rig.Blank(new() { DataFolder = arguments[0], Seed = number });
        game.Time.Advance(TimeBetweenLives * number);
        game.Network.Answered += ReportIfAcknowledged;
        foreach (var leg in Road.Of(ShellOf(number), game, grade: 60 + (number % 40)).Legs)
        {
            Console.WriteLine(LegLine + leg.Name);
            leg.Walk();
            if (leg.Name == "start")
            {
                ReportHistory();
            }
        }
    }

    private static void ReportHistory()
    {
        var history = Json.Parse(WebTools.NowSenData(Constants.GetHisData, new() { ["account"] = "demo" }));
        Console.WriteLine(StoredLine + string.Join(' ', history["data"].Items.Select(run => Describe(run, run["word_score"]))));
    }

    private static void ReportIfAcknowledged(SentRequest request, string reply)
    {
        if (request.Url == Constants.SetTaskData && LearningApi.Succeeded(reply))
        {
            var run = Json.Parse(request["task"]);
            Console.WriteLine(AcknowledgedLine + Describe(run, run["word"]));
        }
    }

    private static string Describe(Json run, Json words)
    {
        var grades = words.Items.Select(word => $"{word["word"].Text}={word["score"].Text}");
        return $"{run["start_time"].Text}:{run["score"].Text}:{string.Join(',', grades)}";
    }
}
