/*
 * Tests the reachability probe in two ways: against real loopback sockets for what counts as an
 * answer, and against a fake client for when requests are sent. Replies are applied through a
 * dispatcher that WaitForProbe drains on the test's thread, and the interval runs on a manual
 * clock that moves only when a test advances it. Whatever a test creates goes into one list that
 * Dispose empties at the end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Services.Internet;

namespace LittleCity.Game.Tests.Services.Internet;

/// <summary>The reachability test against loopback servers this test starts: an answer of any status is a network; silence and refusal are none.</summary>
public sealed class NetworkReachabilityTests : IDisposable
{
    private readonly EngineLog _log = new();
    private readonly MainThreadDispatcher _dispatcher;
    private readonly ManualWallClock _wall = new();
    private readonly HttpGetClient _http;
    /// <summary>
    /// Probes and listeners in the order they were created.
    /// </summary>
    private readonly List<IDisposable> _owned = [];

    public NetworkReachabilityTests()
    {
        _dispatcher = new MainThreadDispatcher(_log);
        _http = new HttpGetClient(_log);
    }

    public void Dispose()
    {
        // The probes go before the HTTP client they send through.
        foreach (var owned in _owned) owned.Dispose();
        _http.Dispose();
    }

    public enum Server { Answers200, Answers503, Silent, Refuses }

    [Theory]
    [InlineData(Server.Answers200, true)]
    [InlineData(Server.Answers503, true)]
    [InlineData(Server.Silent, false)]
    [InlineData(Server.Refuses, false)]
    public void A_network_is_reachable_only_when_an_answer_comes_within_the_time_out(Server server, bool reachable)
    {
        // Only silence has to wait out the time-out; a generous one keeps the answering cases steady on a busy machine.
        var reachability = Create(_http, Url(server), timeout: server == Server.Silent ? 0.3 : 10);

        reachability.Initialize();
        WaitForProbe(reachability, 1);

        Assert.Equal(reachable, reachability.IsReachable);
    }

    [Fact]
    public void Every_test_replaces_the_last_one_and_the_next_waits_for_the_interval()
    {
        var fake = new FakeHttpClient();
        fake.Online();
        var reachability = Create(fake, "http://127.0.0.1:9/", timeout: 1, interval: 10);
        // Before the first probe the network counts as unreachable, even though the fake is
        // online.
        Assert.False(reachability.IsReachable);

        reachability.Initialize();
        WaitForProbe(reachability, 1);
        Assert.True(reachability.IsReachable);

        fake.Offline();
        // Nine of the ten seconds have passed, so this tick must send nothing and the old result
        // stands.
        _wall.Advance(9);
        reachability.Tick();
        Assert.Equal(1, fake.Requests);

        _wall.Advance(1);
        // With the tenth second the probe is due. The second tick must not send another one, so
        // the count below is 2 and not 3.
        reachability.Tick();
        reachability.Tick();
        WaitForProbe(reachability, 2);
        Assert.Equal(2, fake.Requests);
        Assert.False(reachability.IsReachable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_probe_address_nothing_is_sent_and_the_system_network_state_decides(bool networkUp)
    {
        var fake = new FakeHttpClient();
        // The fake would answer, so the row with networkUp false can pass only if the system state
        // decides and the client isn't asked.
        fake.Online();
        var reachability = new NetworkReachability(fake, _dispatcher, _wall,
            new InternetCheckSettings { ProbeUrl = "", TimeoutSeconds = 1, IntervalSeconds = 10 }, _log, () => networkUp);
        _owned.Add(reachability);

        reachability.Initialize();
        reachability.Tick();

        Assert.Equal(0, fake.Requests);
        Assert.Equal(networkUp, reachability.IsReachable);
    }

    /// <summary>
    /// Builds a probe on the shared dispatcher and manual clock and registers it for disposal. The
    /// time-out and interval are in seconds.
    /// </summary>
    private NetworkReachability Create(IHttpClient http, string url, double timeout, double interval = 10)
    {
        var reachability = new NetworkReachability(http, _dispatcher, _wall,
            new InternetCheckSettings { ProbeUrl = url, TimeoutSeconds = timeout, IntervalSeconds = interval }, _log);
        _owned.Add(reachability);
        return reachability;
    }

    // The reply comes on a worker thread; like the engine, apply it by draining the dispatcher on this thread.
    private void WaitForProbe(NetworkReachability reachability, int probes)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Bounded by real time, as the manual clock stands still here. The assertion below
        // compares for equality, so a surplus probe fails as well as a missing one.
        while (reachability.CompletedProbes < probes && DateTime.UtcNow < deadline)
        {
            _dispatcher.Drain();
            Thread.Sleep(5);
        }
        Assert.Equal(probes, reachability.CompletedProbes);
    }

    /// <summary>
    /// Returns an address on this machine that behaves as the given case asks. Port 0 lets the
    /// system pick a free port, so parallel tests don't collide.
    /// </summary>
    private string Url(Server server)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (server == Server.Refuses)
        {
            // Starting and stopping at once yields a port on which nobody listens, so connecting
            // to it is refused.
            listener.Stop();
            return $"http://127.0.0.1:{port}/generate_204";
        }
        _owned.Add(new Stopper(listener));
        // Not awaited: the server has to run while the test waits for the probe.
        _ = Serve(listener, server);
        return $"http://127.0.0.1:{port}/generate_204";
    }

    /// <summary>
    /// Serves a single connection and then ends. Socket, disposal and stream errors are swallowed,
    /// because the test may stop the listener or drop the connection while this is still waiting.
    /// </summary>
    private static async Task Serve(TcpListener listener, Server server)
    {
        try
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var buffer = new byte[4096];
            // Takes in the request before answering; its content doesn't matter.
            _ = await stream.ReadAsync(buffer);
            if (server == Server.Silent)
            {
                // Far longer than the 0.3 second time-out of the silent case, so the client gives
                // up before the connection closes.
                await Task.Delay(TimeSpan.FromSeconds(5));
                return;
            }
            var status = server == Server.Answers200 ? "200 OK" : "503 Service Unavailable";
            // A length of zero makes the reply complete without a body, so the client needn't wait
            // for more.
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException)
        {
        }
    }

    /// <summary>
    /// Puts a listener into the list of things to dispose; stopping it also ends an accept that is
    /// still pending in Serve.
    /// </summary>
    private sealed class Stopper(TcpListener listener) : IDisposable
    {
        public void Dispose() => listener.Stop();
    }
}
