/*
 * Turns each event into one magenta debug line under the ANALYTICS tag and ignores user
 * properties.
 */
using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Services.Analytics;

/// <summary>An analytics service that only writes debug lines; nothing reaches an SDK. Not bound by default.</summary>
public sealed class DummyAnalyticsService : IAnalyticsService, IVersionHolder, IInitializable
{
    [Inject]
    private IDebugService _debugService = null!;

    public string Name => "Dummy";

    public string Version => "";

    /// <summary>
    /// True from construction, since there is no start-up to wait for.
    /// </summary>
    public bool IsInitialized => true;

    public void Initialize()
    {
    }

    public void LogEvent(string message) => Log(message);

    /// <summary>
    /// The list is left out of the line; only the map form prints its parameters, so "A" with {k:
    /// 1} gives "A_(k=1)".
    /// </summary>
    public void LogEvent(string message, IReadOnlyList<string> parameters) => Log(message);

    public void LogEvent(string message, IReadOnlyDictionary<string, object?>? parameters) =>
        Log(AnalyticsDebugLine.Of(message, parameters));

    public void SetUserProperty(AnalyticsUserPropertyId property, string value)
    {
    }

    private void Log(string line) => _debugService.Log(DebugTags.ANALYTICS, line, LogColor.Magenta);
}
