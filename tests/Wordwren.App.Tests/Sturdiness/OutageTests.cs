using Wordwren.App.Core;
using Wordwren.App.Hosting;

namespace Wordwren.App.Tests.Sturdiness;

/// <summary>Fails every request that a clean walk of a main road makes, in every way that a server can fail.</summary>
public class OutageTests
{
    /// <summary>The requests whose failure the pupil need not hear of. Any other must bring a message.</summary>
    private static readonly string[] Quiet =
    [
        // No update is offered.
        "mobile_version", "offline_ver",

        // Attendance and the login watch, which never stand in the pupil's way.
        "sign_in", "login", "isUserLoggedIn", "userLogout", "logout",

        // What the device or this login already has stands in: the avatar, the bundles, the day's task.
        "demo.png", "VersionData.json", "masterpdata.ab", "get_day_task",

        // Shown as "nothing yet": the review, best scores, the shelf's progress.
        "forget_word", "words_score", "getInteractiveClasses",

        // Sent again with the run's result or with the next upload of the same kind.
        "setBookPractice", "setIpaScore", "saveIpaScore", "loading: up_day_task",

        // The practice record, which only copies a lesson's progress for the school.
        "class",
    ];

    private static readonly Dictionary<string, List<Call>> CleanWalks = [];

    public static TheoryData<string, Outage> Outages
    {
        get
        {
            TheoryData<string, Outage> table = [];
            foreach (var outage in Enum.GetValues<Outage>().Except([Outage.Down]))
            {
                table.Add(Game.PhoneShell, outage);
                table.Add(Game.PageShell, outage);
            }

            return table;
        }
    }

    [Theory, MemberData(nameof(Outages))]
    public void ThePupilIsToldAndGoesOnWhenTheServerIsBack(string shell, Outage outage)
    {
        List<Call> untried = [.. CleanWalk(shell)];
        List<Call> untold = [];
        while (untried.Count > 0)
        {
            var before = untried.Count;
            Walk(shell, outage, untried, untold);
            Assert.True(untried.Count < before, "Never sent again: " + string.Join(", ", untried));
        }

        // With a wrong payload the server has acted and says so, which is all that an upload asks.
        untold.RemoveAll(call => outage == Outage.WrongPayload && call.IsUpload);
        untold.RemoveAll(call => Quiet.Contains(call.Name) || Quiet.Contains($"{call}"));
        Assert.True(untold.Count == 0, "No message after: " + string.Join(", ", untold));
    }

    private static List<Call> CleanWalk(string shell)
    {
        if (!CleanWalks.TryGetValue(shell, out var calls))
        {
            using var game = Rig.Blank();
            var road = Road.Of(shell, game);
            road.Told += () => Assert.Fail("A clean walk meets no trouble: " + string.Join(" | ", game.Texts));
            CleanWalks[shell] = calls = [.. road.Legs.SelectMany(leg => Walk(game, leg)).Distinct()];
        }

        return calls;
    }

    /// <summary>One walk fails one untried request of each leg, until the pupil has been told or the leg is over.</summary>
    private static void Walk(string shell, Outage outage, List<Call> untried, List<Call> untold)
    {
        using var game = Rig.Blank();
        var road = Road.Of(shell, game);
        var told = false;
        road.Told += () =>
        {
            told = true;
            game.Network.Restore();
        };

        foreach (var leg in road.Legs.TakeWhile(_ => untried.Count > 0))
        {
            var victim = untried.Find(call => call.Leg == leg.Name);
            if (victim is not null)
            {
                game.Network.Fail(victim.Address, outage);
            }

            told = false;
            try
            {
                if (Walk(game, leg).Contains(victim!) && untried.Remove(victim!) && !told)
                {
                    untold.Add(victim!);
                }
            }
            catch (RigException failure)
            {
                Assert.Fail($"In \"{leg.Name}\", failing {victim?.Name ?? "nothing"}: {failure.Message}");
            }

            game.Network.Restore();
            road.WaitOutMessages();
        }
    }

    private static List<Call> Walk(Rig game, Leg leg)
    {
        var before = game.Network.Sent().Count;
        leg.Walk();
        return [.. game.Network.Sent().Skip(before).Select(request => new Call(leg.Name, new Uri(request.Url).PathAndQuery))];
    }

    private sealed record Call(string Leg, string Address)
    {
        public string Name => Address.TrimEnd('/').Split('/', '=')[^1];

        public bool IsUpload => Name.StartsWith("up") || Leg == "settings";

        public override string ToString() => $"{Leg}: {Name}";
    }
}
