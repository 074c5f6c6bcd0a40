using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Analytics;

/// <summary>An analytics SDK whose dependency check the test completes; writes down every call it receives.</summary>
internal sealed class FakeAnalyticsSdk : IAnalyticsSdk
{
    private readonly TaskCompletionSource<int> _check = new(TaskCreationOptions.RunContinuationsAsynchronously);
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

    /// <summary>Completes the dependency check on a worker thread with <paramref name="status"/>.</summary>
    public void Complete(int status = IAnalyticsSdk.DependencyAvailable) => Task.Run(() => _check.SetResult(status)).Wait();

    public void LogEvent(string name) => Add($"event {name}");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Add($"event {name} ({string.Join(", ", parameters.Select(p => $"{p.Name}={p.Value}"))})");

    public void SetUserProperty(string name, string value) => Add($"property {name}={value}");

    private void Add(string call)
    {
        lock (_gate) _calls.Add(call);
    }
}
