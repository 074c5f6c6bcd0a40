using Newtonsoft.Json;

namespace LittleCity.Framework.Saves;

/// <summary>Analytics marks kept in the save file.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AnalyticsData
{
    /// <summary>For each screen id, the last game cycle for which its funnel event was sent.</summary>
    [JsonProperty]
    public Dictionary<string, int> FunnelsData { get; set; } = new(StringComparer.Ordinal);
}
