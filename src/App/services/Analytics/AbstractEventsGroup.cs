using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>Base of the analytics event groups: each event is "QUINTAR_ANALYTICS" with one parameter {title: value}.</summary>
public abstract class AbstractEventsGroup
{
    [Inject]
    private BaseEventsSender _baseEvents = null!;

    /// <summary>The parameter name of this group's events.</summary>
    public abstract string GroupTitle { get; }

    protected BaseEventsSender BaseEvents => _baseEvents;

    public void LogEvent(string value) =>
        _baseEvents.LogEvent(Consts.AnalyticsRoot, new Dictionary<string, object?> { [GroupTitle] = value });

    public string? GetScreenId() => _baseEvents.CurrentScreenId;
}
