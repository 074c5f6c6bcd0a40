using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>Base of the analytics events senders: hands a group's event to the analytics service.</summary>
public abstract class AbstractEventsSender : IInitializable, IDisposable
{
    [Inject]
    private IAnalyticsService _analyticsService = null!;

    public abstract void Initialize();

    public abstract void Dispose();

    /// <summary>Sends <paramref name="eventName"/> with <paramref name="parameters"/> through the map form of the service.</summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        _analyticsService.LogEvent(eventName, parameters);
}
