using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Analytics;

/// <summary>An analytics SDK whose dependency check the test completes; writes down every call it receives.</summary>
internal sealed class FakeAnalyticsSdk : IAnalyticsSdk
{
    // As an SDK's own task: whatever waits on it may run on the thread that completes it.
    private readonly TaskCompletionSource<int> _check = new();
    private readonly object _gate = new();
    private readonly List<string> _calls = new();

    /// <summary>Calls received, as "event NAME", "event NAME (p=v, ...)" or "property NAME=VALUE".</summary>
    public List<string> Calls
    {
        get
        {
            lock (_gate) return new List<string>(_calls);
        }
    }

    public Task<int> CheckAndFixDependenciesAsync() => _check.Task;

    /// <summary>
    /// Completes the dependency check with <paramref name="status"/> on a worker thread of its own, as an SDK's
    /// callback thread, and returns once that thread is done: not on the thread pool, which many tests at once keep busy.
    /// </summary>
    public void Complete(int status = IAnalyticsSdk.DependencyAvailable)
    {
        var worker = new Thread(() => _check.SetResult(status)) { IsBackground = true, Name = "fake analytics SDK" };
        worker.Start();
        worker.Join();
    }

    public void LogEvent(string name) => Add($"event {name}");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Add($"event {name} ({string.Join(", ", parameters.Select(p => $"{p.Name}={p.Value}"))})");

    public void SetUserProperty(string name, string value) => Add($"property {name}={value}");

    private void Add(string call)
    {
        lock (_gate) _calls.Add(call);
    }
}
