namespace LittleCity.Services.Analytics;

/// <summary>The registry of analytics user properties.</summary>
/// <remarks>Least form: no property is registered yet, so setting one does nothing.</remarks>
public sealed class AnalyticsUserProperties
{
    public void SetPropertyValue(string id, string value)
    {
    }
}
