using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Services.Analytics;

/// <summary>One analytics user property: sets its first value in <see cref="Init"/> and keeps it up to date.</summary>
public abstract class AbstractAnalyticsUserProperty
{
    public const string DebugFormat = "PROPERTY: set {0} to value {1}";

    [Inject]
    private IDebugService _debugService = null!;

    [Inject]
    private IAnalyticsService _analyticsService = null!;

    public abstract AnalyticsUserPropertyId Property { get; }

    public abstract void Init();

    /// <summary>Sends <paramref name="value"/> to the SDK (queued until it is ready) and writes the debug line.</summary>
    public void SetValue(string value)
    {
        _analyticsService.SetUserProperty(Property, value);
        _debugService.Log(DebugTags.ANALYTICS, string.Format(System.Globalization.CultureInfo.InvariantCulture, DebugFormat, Property, value), LogColor.Magenta);
    }
}
