namespace LittleCity.Engine.Platform;

/// <summary>HTTP GET with a time-out: configuration downloads, remote texts, store look-ups.</summary>
/// <remarks>
/// The returned task completes on a thread-pool thread; post follow-up work that touches scene objects
/// through the <see cref="MainThreadDispatcher"/>. The task never faults: every failure is a result.
/// </remarks>
public interface IHttpClient
{
    /// <summary>
    /// Fetches <paramref name="url"/> (http or https), giving up after <paramref name="timeout"/>
    /// (<see cref="Timeout.InfiniteTimeSpan"/> waits for ever; zero or negative times out at once).
    /// </summary>
    Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default);
}
