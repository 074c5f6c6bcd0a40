namespace LittleCity.Services.Analytics;

/// <summary>The registry of analytics user properties: other services push new values through it.</summary>
public interface IAnalyticsUserProperties
{
    /// <summary>Raised after a property was given a value through <see cref="SetPropertyValue"/>.</summary>
    event Action<AnalyticsUserPropertyId>? OnUserPropertyUpdated;

    /// <summary>Sets <paramref name="property"/> to <paramref name="value"/>; unknown ids and calls before start-up do nothing.</summary>
    void SetPropertyValue(AnalyticsUserPropertyId property, string value);
}
