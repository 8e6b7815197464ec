/*
 * Runs EchoServerProbe against a small HTTP listener on the loopback address. The constructor
 * filters the site list and logs what it skips, and each Ping then asks the next site, going back
 * to the first after the last. The listener records the requests it gets, which shows both the
 * order and the method used. A list with no usable site is a separate case that answers online.
 */
using System.Net;
using System.Net.Sockets;
using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests;

/// <summary>The real probe against a loopback server: the order of the sites, what counts as an answer, what is never asked.</summary>
public sealed class EchoServerProbeTests
{
    /// <summary>
    /// Port 0 makes the system pick a free port, which is known only after Start. Stop releases it
    /// for the listener, or leaves it unused so that a connection is refused.
    /// </summary>
    private static int FreePort()
    {
        var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        var port = ((IPEndPoint)socket.LocalEndpoint).Port;
        socket.Stop();
        return port;
    }

    /// <summary>Answers HEAD on "/ok" with 200 and anything else with 500, recording each method and path.</summary>
    private static async Task Serve(HttpListener listener, List<string> asked, int requests)
    {
        // The loop ends after the given number of requests, so the caller can await it; too few
        // requests would leave that await hanging.
        for (var i = 0; i < requests; i++)
        {
            var context = await listener.GetContextAsync();
            lock (asked) asked.Add(context.Request.HttpMethod + " " + context.Request.Url!.AbsolutePath);
            context.Response.StatusCode = context.Request.Url.AbsolutePath == "/ok" ? 200 : 500;
            context.Response.Close();
        }
    }

    [Fact]
    public async Task PingsGoThroughTheHttpSitesInTurnAndOnlyASuccessIsOnline()
    {
        var port = FreePort();
        // Nothing listens on this second port, so the ping fails without reaching the listener.
        var refused = "http://127.0.0.1:" + FreePort() + "/";
        using var listener = new HttpListener();
        listener.Prefixes.Add("http://127.0.0.1:" + port + "/");
        listener.Start();
        var asked = new List<string>();
        // Four pings go out but only three arrive, since the third goes to the refused address.
        // Serving starts before the first ping, so that there is someone to answer.
        var serving = Serve(listener, asked, 3);
        var warnings = new List<string>();
        void Capture(LogLine line) { lock (warnings) warnings.Add(line.Message); }
        // The skip warnings come from the constructor, so log lines are captured only while it
        // runs.
        Debug.LineLogged += Capture;
        EchoServerProbe probe;
        try
        {
            probe = new EchoServerProbe(new[]
            {
                "http://127.0.0.1:" + port + "/ok", "file:///etc/passwd", "http://127.0.0.1:" + port + "/broken", refused, "not an address",
            });
        }
        finally { Debug.LineLogged -= Capture; }
        Assert.Equal(3, probe.Sites.Count);
        Assert.Contains(warnings, w => w.Contains("\"file:///etc/passwd\" skipped", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("\"not an address\" skipped", StringComparison.Ordinal));
        var outcomes = new List<bool>();
        for (var i = 0; i < 4; i++) outcomes.Add(await probe.Ping());
        await serving;
        // The order is ok, broken, refused, then ok again: a 500 answer and a refused connection
        // both count as offline, and the fourth ping shows the wrap back to the first site.
        Assert.Equal(new[] { true, false, false, true }, outcomes);
        Assert.Equal(new[] { "HEAD /ok", "HEAD /broken", "HEAD /ok" }, asked);
    }

    [Fact]
    public async Task AListOfNothingAskableCountsOnlineWithoutARequest()
    {
        // An ftp address is skipped too, so the list ends up empty; with nobody to ask, Ping
        // reports online.
        var probe = new EchoServerProbe(new[] { "ftp://127.0.0.1/" });
        Assert.Empty(probe.Sites);
        Assert.True(await probe.Ping());
        Assert.True(await probe.Ping());
    }
}
