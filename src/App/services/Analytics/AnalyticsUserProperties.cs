using LittleCity.Engine.Composition;
using LittleCity.Framework.Saves;

namespace LittleCity.Services.Analytics;

/// <summary>The registry of analytics user properties, bound once for the app.</summary>
/// <remarks>
/// Its initialise hook creates every property, each of which sends its first value at once (queued until the SDK is
/// ready). Before that, and for ids without a property, <see cref="SetPropertyValue(AnalyticsUserPropertyId, string)"/>
/// does nothing. Main thread only.
/// </remarks>
public sealed class AnalyticsUserProperties : IAnalyticsUserProperties, ICycleNumberProperty, IInitializable
{
    [Inject]
    private AnalyticsUserPropertiesFactory _propertiesFactory = null!;

    private IReadOnlyDictionary<AnalyticsUserPropertyId, AbstractAnalyticsUserProperty> _availableProperties =
        new Dictionary<AnalyticsUserPropertyId, AbstractAnalyticsUserProperty>();

    public event Action<AnalyticsUserPropertyId>? OnUserPropertyUpdated;

    public void Initialize() => _availableProperties = _propertiesFactory.GetProperties();

    public void SetPropertyValue(AnalyticsUserPropertyId property, string value)
    {
        if (!_availableProperties.TryGetValue(property, out var userProperty)) return;
        userProperty.SetValue(value);
        OnUserPropertyUpdated?.Invoke(property);
    }

    /// <summary>The same by the property's name ("CycleNumber"); a name that is not an id does nothing.</summary>
    public void SetPropertyValue(string id, string value)
    {
        if (Enum.GetNames<AnalyticsUserPropertyId>().Contains(id, StringComparer.Ordinal))
            SetPropertyValue(Enum.Parse<AnalyticsUserPropertyId>(id), value);
    }

    /// <summary>The property "CycleNumber": the finished-house count as decimal text.</summary>
    public void SetCycleNumber(string cycleNumber) => SetPropertyValue(AnalyticsUserPropertyId.CycleNumber, cycleNumber);
}
