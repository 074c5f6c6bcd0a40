using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>The engine's real HTTP client, recording every address asked and how many requests were started.</summary>
internal sealed class LoopbackHttpClient : IHttpClient, IDisposable
{
    private readonly HttpGetClient _inner = new(new EngineLog());
    private int _started;

    public int Started => Volatile.Read(ref _started);

    public List<string> Urls { get; } = [];

    public async Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        lock (Urls) Urls.Add(url);
        Interlocked.Increment(ref _started);
        return await _inner.GetAsync(url, timeout, cancellationToken).ConfigureAwait(false);
    }

    public void Dispose() => _inner.Dispose();
}
