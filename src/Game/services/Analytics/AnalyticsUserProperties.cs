using LittleCity.Framework.Saves;

namespace LittleCity.Services.Analytics;

/// <summary>The registry of analytics user properties.</summary>
/// <remarks>Least form: no property is registered yet, so setting one does nothing.</remarks>
public sealed class AnalyticsUserProperties : ICycleNumberProperty
{
    /// <summary>The property "CycleNumber": the finished-house count as decimal text.</summary>
    public void SetCycleNumber(string cycleNumber) => SetPropertyValue("CycleNumber", cycleNumber);

    public void SetPropertyValue(string id, string value)
    {
    }
}
