using LittleCity.Engine.Platform;

namespace LittleCity.Game.Tests;

/// <summary>An <see cref="IHttpClient"/> that never leaves the process: each request gets <see cref="Answer"/>, or waits for its time-out while <see cref="Hang"/> is set.</summary>
internal sealed class FakeHttpClient : IHttpClient
{
    private int _requests;

    /// <summary>No network by default.</summary>
    public HttpResult Answer { get; set; } = HttpResult.Failed(HttpErrorKind.Network, "offline");

    public bool Hang { get; set; }

    public int Requests => Volatile.Read(ref _requests);

    public void Online(int status = 200) => Answer = new HttpResult(status, [], status is >= 200 and < 300 ? HttpErrorKind.None : HttpErrorKind.Http);

    public void Offline() => Answer = HttpResult.Failed(HttpErrorKind.Network, "offline");

    public async Task<HttpResult> GetAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        Interlocked.Increment(ref _requests);
        if (!Hang) return Answer;
        try
        {
            await Task.Delay(timeout, cancellationToken).ConfigureAwait(false);
            return HttpResult.Failed(HttpErrorKind.Timeout, "time-out");
        }
        catch (OperationCanceledException)
        {
            return HttpResult.Failed(HttpErrorKind.Cancelled, "cancelled");
        }
    }
}
