namespace LittleCity.Services.Analytics;

/// <summary>Starts the analytics SDK app once per run and reports when it is ready.</summary>
/// <remarks>
/// One per app container (not static), so that several apps in one process, as in tests, each have their own.
/// <see cref="Init"/> starts the SDK's dependency check, as on a device; when it completes with "available"
/// (on a worker thread) the controller marks itself ready and raises <see cref="OnInitialized"/> there, on that same
/// thread (on the caller of <see cref="Init"/> when the check had already completed). Any other
/// status, or a failed check, leaves the SDK not ready for the rest of the run: no retry.
/// </remarks>
public sealed class SdkAppController
{
    private readonly IAnalyticsSdk _sdk;
    private int _started;
    private volatile bool _isInitialized;

    public SdkAppController(IAnalyticsSdk sdk) => _sdk = sdk;

    /// <summary>Raised once, on the thread that completed the dependency check, when the SDK is ready.</summary>
    public event Action OnInitialized = delegate { };

    /// <summary>Whether the SDK has reported that it is ready; for reporting only.</summary>
    public bool IsInitialized => _isInitialized;

    /// <summary>The SDK once it is ready; null before.</summary>
    public IAnalyticsSdk? App { get; private set; }

    /// <summary>
    /// Completes once the outcome of the dependency check has been taken, ready or not (after
    /// <see cref="OnInitialized"/> when ready); already complete when the check could not start; null before
    /// <see cref="Init"/>.
    /// </summary>
    public Task? CheckHandled { get; private set; }

    /// <summary>Starts the dependency check; every later call returns at once.</summary>
    public void Init()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1) return;
        Task<int> check;
        try
        {
            check = _sdk.CheckAndFixDependenciesAsync();
        }
        catch (Exception)
        {
            CheckHandled = Task.CompletedTask;
            return;
        }
        // Taken on the thread that completes the check (at once, here, when it already has), never queued to the thread
        // pool: a busy pool would hold readiness back for as long as it stays busy.
        CheckHandled = check.ContinueWith(Completed, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void Completed(Task<int> check)
    {
        if (!check.IsCompletedSuccessfully || check.Result != IAnalyticsSdk.DependencyAvailable) return;
        App = _sdk;
        _isInitialized = true;
        OnInitialized();
    }
}
