using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Platform;

/// <summary><see cref="IHttpClient"/> over <see cref="HttpClient"/>.</summary>
/// <remarks>
/// One instance serves the whole app (it owns a connection pool); dispose it when the host stops.
/// The time-out covers the whole request, body included. Failures are logged as warnings with the URL's
/// scheme, host and path only, since a query or user info may carry secrets. Host names under "localhost"
/// ("cdn.localhost") connect to this machine without asking the name service, as such names always mean this machine.
/// </remarks>
public sealed class HttpGetClient : IHttpClient, IDisposable
{
    /// <summary>Default cap on a response body.</summary>
    public const long DefaultMaxResponseBytes = 16 * 1024 * 1024;

    private readonly HttpClient _client;
    private readonly EngineLog _log;

    /// <summary>Creates a client; <paramref name="handler"/> replaces the default socket handler (tests, proxies).</summary>
    public HttpGetClient(EngineLog log, HttpMessageHandler? handler = null, long maxResponseBytes = DefaultMaxResponseBytes)
    {
        _log = log;
        _client = new HttpClient(handler ?? CreateDefaultHandler(), disposeHandler: true);
        _client.Timeout = Timeout.InfiniteTimeSpan;
        _client.MaxResponseContentBufferSize = maxResponseBytes;
    }

    /// <inheritdoc />
    public async Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return Fail(HttpErrorKind.Network, "not an absolute http or https URL", null);

        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        // A negative time-out other than the infinite one would make CancelAfter throw: it means "already late".
        timer.CancelAfter(timeout < TimeSpan.Zero && timeout != Timeout.InfiniteTimeSpan ? TimeSpan.Zero : timeout);
        try
        {
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseContentRead, timer.Token)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timer.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (response.IsSuccessStatusCode) return new HttpResult(status, body, HttpErrorKind.None);
            var message = $"HTTP {status}";
            Log(message, uri);
            return new HttpResult(status, body, HttpErrorKind.Http, message);
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            return HttpResult.Failed(HttpErrorKind.Cancelled, "cancelled");
        }
        catch (OperationCanceledException)
        {
            return Fail(HttpErrorKind.Timeout, $"no response within {timeout.TotalSeconds:0.###} s", uri);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            return Fail(HttpErrorKind.Network, $"{e.GetType().Name}: {e.Message}", uri);
        }
    }

    private static SocketsHttpHandler CreateDefaultHandler() => new()
    {
        ConnectCallback = async (context, cancellationToken) =>
        {
            var endPoint = context.DnsEndPoint;
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                if (IsLocalhostName(endPoint.Host))
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, endPoint.Port), cancellationToken).ConfigureAwait(false);
                else
                    await socket.ConnectAsync(endPoint, cancellationToken).ConfigureAwait(false);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    private static bool IsLocalhostName(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase) || host.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase);

    /// <summary>Closes the connection pool; pending requests end as network errors.</summary>
    public void Dispose() => _client.Dispose();

    private HttpResult Fail(HttpErrorKind kind, string message, Uri? uri)
    {
        Log(message, uri);
        return HttpResult.Failed(kind, message);
    }

    private void Log(string message, Uri? uri) =>
        _log.Warning($"HTTP GET {(uri is null ? "(invalid URL)" : $"{uri.Scheme}://{uri.Authority}{uri.AbsolutePath}")} failed: {message}");
}
