/*
 * Runs HttpGetClient against a real server on the loopback address and checks how each outcome is
 * reported. Failures are expected as an Error kind on the awaited result, not as exceptions. xUnit
 * builds a new instance for each test case, so each has its own server, port, log and client.
 */
using System.Net;
using System.Net.Sockets;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class HttpGetClientTests : IDisposable
{
    /// <summary>
    /// Long enough that a test about another outcome does not end as a time-out by accident.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(10);
    private readonly LoopbackHttpServer _server = new();
    private readonly EngineLog _log = new();
    private readonly HttpGetClient _client;

    public HttpGetClientTests() => _client = new HttpGetClient(_log);

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task A_successful_get_gives_status_and_body()
    {
        var result = await _client.GetAsync(_server.Url("/hello"), Generous);

        Assert.True(result.IsSuccess);
        Assert.Equal(200, result.StatusCode);
        Assert.Equal("Hello, city!", result.Text);
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("localhost")]
    [InlineData("cdn.localhost")]
    [InlineData("EU.LocalHost")]
    public async Task Names_under_localhost_reach_this_machine_without_the_name_service(string host)
    {
        // Only the host text is swapped, so the port still leads to the test server. The
        // mixed-case row shows that letter case does not matter.
        var result = await _client.GetAsync(_server.Url("/hello").Replace("127.0.0.1", host, StringComparison.Ordinal), Generous);

        Assert.Equal("Hello, city!", result.Text);
    }

    [Fact]
    public async Task A_missing_page_is_an_http_error_with_its_status_and_body()
    {
        var result = await _client.GetAsync(_server.Url("/missing?token=secret"), Generous);

        Assert.Equal(HttpErrorKind.Http, result.Error);
        Assert.Equal(404, result.StatusCode);
        Assert.Equal("no such page", result.Text);
        Assert.True(_log.Contains("HTTP 404", LogLevel.Warning));
        // The query can carry secrets, so the warning about the 404 must leave it out.
        Assert.DoesNotContain(_log.Entries, e => e.Message.Contains("secret"));
    }

    /// <summary>
    /// A negative time must also end as Timeout, although "/hello" would answer at once.
    /// </summary>
    [Theory]
    [InlineData("/slow", 200)]
    [InlineData("/hello", -5000)]
    public async Task A_server_that_does_not_answer_in_time_times_out(string path, int timeoutMs)
    {
        var result = await _client.GetAsync(_server.Url(path), TimeSpan.FromMilliseconds(timeoutMs));

        Assert.Equal(HttpErrorKind.Timeout, result.Error);
        Assert.Equal(0, result.StatusCode);
        Assert.Empty(result.Body);
    }

    [Fact]
    public async Task The_callers_cancellation_is_not_reported_as_a_time_out()
    {
        using var cancel = new CancellationTokenSource();
        // Not awaited yet, so that the cancel comes while the call is open. "/slow" sends nothing
        // and the time-out is ten seconds away, which leaves the cancel to end it.
        var pending = _client.GetAsync(_server.Url("/slow"), Generous, cancel.Token);
        cancel.Cancel();

        Assert.Equal(HttpErrorKind.Cancelled, (await pending).Error);
    }

    [Fact]
    public async Task A_refused_connection_is_a_network_error()
    {
        // Port 0 makes the system pick a free port. Once the listener stops, nothing listens there
        // and a connection is refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();

        var result = await _client.GetAsync($"http://127.0.0.1:{port}/hello", Generous);

        Assert.Equal(HttpErrorKind.Network, result.Error);
        Assert.True(_log.Contains("failed", LogLevel.Warning));
    }

    /// <summary>
    /// These share the Network kind with real connection failures, so the log text is what tells
    /// them apart. On Unix, .NET can read "/relative/path" as an absolute file URI, so being
    /// absolute is not enough and the scheme counts too.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/relative/path")]
    [InlineData("not a url")]
    public async Task Urls_that_are_not_http_are_refused_without_a_request(string url)
    {
        var result = await _client.GetAsync(url, Generous);

        Assert.Equal(HttpErrorKind.Network, result.Error);
        Assert.True(_log.Contains("not an absolute http or https URL", LogLevel.Warning));
    }

    [Fact]
    public async Task A_body_over_the_cap_is_refused()
    {
        using var small = new HttpGetClient(_log, maxResponseBytes: 4);

        // "Hello, city!" is 12 bytes against a cap of 4. The result is an error, not a body cut to
        // four bytes.
        var result = await small.GetAsync(_server.Url("/hello"), Generous);

        Assert.Equal(HttpErrorKind.Network, result.Error);
    }
}
