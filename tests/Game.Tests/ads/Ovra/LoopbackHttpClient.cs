using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>
/// The engine's real HTTP client, recording every address asked and when, how many requests were started, and which
/// ones have not returned yet.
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
    private readonly List<(string Url, double At)> _sent = [];
    private int _started;

    /// <summary>The clock the send times are read from (the app's wall clock, in monotonic seconds); none: zero.</summary>
    public Func<double>? Clock { get; set; }

    public int Started => Volatile.Read(ref _started);

    /// <summary>The addresses asked, as the app gave them.</summary>
    public List<string> Urls { get; } = [];

    /// <summary>The targets (path and query, as the server sees them) of the requests that have not returned yet.</summary>
    public IReadOnlyList<string> TargetsOnTheirWay
    {
        get { lock (_onTheirWay) return _onTheirWay.ToArray(); }
    }

    /// <summary>
    /// When each request for <paramref name="path"/> (relative to the server's root folder, on any server) was sent, in
    /// the order they were: the moment the app started waiting for it, and so the moment its time-out counts from.
    /// </summary>
    public double[] SentAt(string path)
    {
        lock (_sent) return _sent.Where(s => s.Url.EndsWith("/quintar/" + path, StringComparison.Ordinal)).Select(s => s.At).ToArray();
    }

    public async Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        lock (Urls) Urls.Add(url);
        // The app asks on its main thread, where its clock stands still until the next frame.
        var at = Clock?.Invoke() ?? 0;
        lock (_sent) _sent.Add((url, at));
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
