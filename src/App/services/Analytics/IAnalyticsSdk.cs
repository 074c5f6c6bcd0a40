namespace LittleCity.Services.Analytics;

/// <summary>The calls the app makes on the analytics SDK.</summary>
/// <remarks>
/// The dependency check completes on a worker thread; the other calls may come from the main thread or from that
/// worker thread while the queued calls are replayed, so an implementation must be safe for both.
/// </remarks>
public interface IAnalyticsSdk
{
    /// <summary>The SDK's value of the dependency status "available".</summary>
    public const int DependencyAvailable = 0;

    /// <summary>Checks and fixes the SDK's dependencies; yields the dependency status.</summary>
    Task<int> CheckAndFixDependenciesAsync();

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
