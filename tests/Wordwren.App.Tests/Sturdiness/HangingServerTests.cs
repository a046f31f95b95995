/*
 * Checks, with a listener that accepts connections but never answers, that one time-out makes
 * later requests to that server fail at once until Web.RestAfterTimeOut has passed.
 */
using System.Net;
using System.Net.Sockets;

namespace Wordwren.App.Tests.Sturdiness;

public class HangingServerTests
{
    [Fact]
    public void AChainOfBlockingRequestsWaitsOutOneTimeOutAndOtherServersAreStillAsked()
    {
        using var game = Rig.Connect();
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        var (hanging, patience) = ($"http://{mute.LocalEndpoint}/hangs", Web.Timeout);

        Web.Timeout = TimeSpan.FromSeconds(0.2);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(Web.Get(hanging).Block().Failed));
        // Twenty failures but one log line: only the first request waited.
        Assert.Equal(1, game.Logged.Count(entry => entry.Message.Contains("does not answer")));

        game.Time.Advance(Web.RestAfterTimeOut);
        Assert.True(Web.Get(hanging).Block().Failed);
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.Contains("does not answer")));

        // Web.Timeout is static, so the old value goes back before the game's own server is asked.
        Web.Timeout = patience;
        Assert.False(Web.Get(Constants.GetVerData).Block().Failed);
    }
}
