/*
 * Times how long a teacher's call takes to reach each of fifty pupils through a real server. The
 * teacher sends a Stopwatch timestamp as the call's argument, and each pupil's loop in Attend
 * subtracts it on arrival, which works because all of them run in one process. Measure waits for
 * all the answers before the next call, so calls do not overlap. A last call with another method
 * name ends the pupils' loops, which then hand back their times.
 */
using System.Diagnostics;
using Wordwren.App.Online;
using Wordwren.Desktop.Rooms;
using Wordwren.Server;

namespace Wordwren.Dev.Bench;

/// <summary>A teacher calls a full class over real sockets, and every pupil answers each call.</summary>
internal static class RoomBench
{
    private const int Pupils = 50;
    private const int Calls = 200;

    /// <summary>Not timed, so that compiling the code is not.</summary>
    private const int WarmUpCalls = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static async Task<RoomFigures> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("wordwren-bench-");
        try
        {
            var options = new ServerOptions { DataFolder = folder.FullName, PasswordHashCost = 1 };
            await using var server = await WordwrenServer.StartAsync(options);
            // One limit covers the whole measurement, since Hear would otherwise wait without end
            // for an event that does not come. Awaited here, so that the server is not disposed
            // while the calls still run.
            return await Measure(new SchoolOffice(server.BaseUrl.ToString(), options, server.Admin)).WaitAsync(Patience);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<RoomFigures> Measure(SchoolOffice office)
    {
        using var teacher = await office.ConnectAsync("teacher", "teacher", asTeacher: true);
        // One place more than the pupils need, for the teacher.
        teacher.OpenRoom(new RoomPlan("class", "school", Pupils + 1));
        await Hear<RoomEvent.JoinedRoom>(teacher, 1);
        // ToArray starts all the pupils at once. Left lazy, none would connect, and the wait below
        // would not end.
        var pupils = Enumerable.Range(0, Pupils).Select(seat => Attend(office, $"pupil{seat}")).ToArray();
        await Hear<RoomEvent.PlayerEntered>(teacher, Pupils);
        for (var call = 0; call < WarmUpCalls + Calls; call++)
        {
            teacher.Send(null, "GetRecordWord", Stopwatch.GetTimestamp());

            // The teacher hears the call too.
            await Hear<RoomEvent.RemoteCall>(teacher, Pupils + 1);
        }

        teacher.Send(null, "OverGame");
        // The warm-up is dropped from each pupil's own list, which is in the order of the calls.
        // 50 pupils with 200 calls each leave 10,000 times, so the median is at index 5,000 and
        // the 99th percentile at 9,900.
        var times = (await Task.WhenAll(pupils)).SelectMany(own => own.Skip(WarmUpCalls)).Order().ToArray();
        return new RoomFigures(Pupils, times.Length, times[times.Length / 2], times[times.Length * 99 / 100]);
    }

    private static async Task<List<double>> Attend(SchoolOffice office, string account)
    {
        using var line = await office.ConnectAsync(account, account);
        line.JoinRoom("class");
        List<double> times = [];
        await foreach (var news in line.Events.ReadAllAsync())
        {
            if (news is RoomEvent.RemoteCall { Method: "GetRecordWord" } call)
            {
                // Taken before the answer is sent, so that only the way from teacher to pupil
                // counts.
                times.Add(Stopwatch.GetElapsedTime(call.Arguments[0].GetInt64()).TotalMilliseconds);
                line.Send(call.Sender, "SetRecordScore", account, "80");
            }
            else if (news is RoomEvent.RemoteCall)
            {
                break;
            }
        }

        return times;
    }

    /// <summary>
    /// Reads until it has met the given number of events of one kind. Others are read and dropped,
    /// so waits must follow the order in which the events come.
    /// </summary>
    private static async Task Hear<T>(IRoomConnection line, int count)
        where T : RoomEvent
    {
        while (count > 0)
        {
            count -= await line.Events.ReadAsync() is T ? 1 : 0;
        }
    }
}

/// <summary>
/// What <see cref="RoomBench"/> measured, from the teacher's call to a pupil. The aim: 50 ms at the 99th percentile.
/// </summary>
internal sealed record RoomFigures(int Pupils, int Deliveries, double MedianMs, double Percentile99Ms);
