/*
 * Checks that an upload the server has confirmed is still there after its process is killed. The
 * accounts are made on the test's own server, which then stops so that a child process can serve
 * the same data folder. Sixty pupils upload at once until enough replies have come and the child
 * is killed. The test's server then starts again on that folder, and each confirmed word is looked
 * up.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Wordwren.Server.Tests;

public class DurabilityTests : ServerTest
{
    private const int UploadsBeforeTheKill = 1000;

    [Fact]
    public async Task EveryAcknowledgedUploadOfAClassSurvivesAKill()
    {
        var pupils = Enumerable.Range(0, 60).Select(seat => $"pupil{seat}").ToArray();
        await Task.WhenAll(pupils.Select(pupil => Server.Admin.CreatePupilAsync(new Pupil(pupil, Password))));
        await Server.DisposeAsync();

        // The test assembly is itself the program that the child runs; its first line of output is
        // the server's address.
        var program = typeof(DurabilityTests).Assembly.Location;
        using var child = Process.Start(new ProcessStartInfo("dotnet", [program, Options.DataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var address = await child.StandardOutput.ReadLineAsync() + "ai/zvs/setBookPractice/";
        ConcurrentBag<(string Pupil, string Word)> acknowledged = [];
        try
        {
            await Task.WhenAll(pupils.Select(UploadUntilKilled));
        }
        finally
        {
            // Also ends the child when an upload fails before the planned kill.
            child.Kill();
            await child.WaitForExitAsync();
        }

        await Restart();
        Assert.True(acknowledged.Count >= UploadsBeforeTheKill);
        foreach (var sent in acknowledged.GroupBy(upload => upload.Pupil, upload => upload.Word))
        {
            var record = await Expect(200, Post("/ai/zvs/getPractice/", ("account", sent.Key)));
            // Only confirmed words that are missing count as a failure. Extra ones are allowed,
            // since a word may be stored although its reply was lost.
            Assert.Empty(sent.Except(record["book"]![0]!["words"]!.AsArray().Select(word => (string?)word!["id"])));
        }

        async Task UploadUntilKilled(string pupil)
        {
            try
            {
                for (var word = 0; ; word++)
                {
                    using var response = await Http.PostAsync(address, Form(("book", $$$"""
                        {"account":"{{{pupil}}}","book":{"courseid":"SCHOOL","id":"w{{{word}}}","type":0,"score":80,"saidtime":1}}
                        """)));
                    Assert.Equal(200, (int)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["code"]!);
                    // Added only once the reply has been read and checked, so uploads cut off by
                    // the kill are not counted.
                    acknowledged.Add((pupil, $"w{word}"));
                    // The count is shared by the pupils, so the kill comes while others are still
                    // sending.
                    if (acknowledged.Count >= UploadsBeforeTheKill)
                    {
                        child.Kill();
                    }
                }
            }
            catch (HttpRequestException)
            {
                // The server has died, with the other pupils' uploads in flight.
            }
        }
    }
}
