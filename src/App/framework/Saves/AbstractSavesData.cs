using LittleCity.Framework.Data;
using Newtonsoft.Json;

namespace LittleCity.Framework.Saves;

/// <summary>
/// What every app of this framework keeps in its save file: user settings, analytics marks, the first-launch flag and
/// the install's traffic source.
/// </summary>
/// <remarks>
/// These members are written after the app's own members (their order numbers start at <see cref="BaseOrder"/>); a
/// derived record numbers its members below that. Null members are written as null.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public abstract class AbstractSavesData
{
    /// <summary>Order number of the first member of this base in the file.</summary>
    protected const int BaseOrder = 1000;

    [JsonProperty(Order = BaseOrder)]
    public UserSettingsData? UserSettingsData { get; set; }

    [JsonProperty(Order = BaseOrder + 1)]
    public AnalyticsData? AnalyticsData { get; set; }

    /// <summary>Set once the app has started at least once.</summary>
    [JsonProperty(Order = BaseOrder + 2)]
    public bool AppStarted { get; set; }

    /// <summary>The install's traffic source, or none.</summary>
    [JsonProperty(Order = BaseOrder + 3)]
    public string? TrafficSource { get; set; }
}
