using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>
/// The engine's real HTTP client, recording every address asked, how many requests were started, and which ones
/// have not returned yet.
/// </summary>
/// <remarks>
/// Each request is sent with a query of its own ("?loopback=N"), which the server ignores when it serves a file, so
/// that a request the server holds can be told from another one to the same address: one the client gave up on and
/// the server has not let go of yet looks the same by its address alone.
/// </remarks>
internal sealed class LoopbackHttpClient : IHttpClient, IDisposable
{
    public const string MarkName = "loopback";

    private readonly HttpGetClient _inner = new(new EngineLog());
    private readonly List<string> _onTheirWay = [];
    private int _started;

    public int Started => Volatile.Read(ref _started);

    /// <summary>The addresses asked, as the app gave them.</summary>
    public List<string> Urls { get; } = [];

    /// <summary>The targets (path and query, as the server sees them) of the requests that have not returned yet.</summary>
    public IReadOnlyList<string> TargetsOnTheirWay
    {
        get { lock (_onTheirWay) return _onTheirWay.ToArray(); }
    }

    public async Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        lock (Urls) Urls.Add(url);
        var number = Interlocked.Increment(ref _started);
        var marked = $"{url}{(url.Contains('?', StringComparison.Ordinal) ? '&' : '?')}{MarkName}={number}";
        var target = Uri.TryCreate(marked, UriKind.Absolute, out var uri) ? uri.PathAndQuery : marked;
        lock (_onTheirWay) _onTheirWay.Add(target);
        try
        {
            return await _inner.GetAsync(marked, timeout, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            lock (_onTheirWay) _onTheirWay.Remove(target);
        }
    }

    public void Dispose() => _inner.Dispose();
}
