using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace LittleCity.Framework.Saves;

/// <summary>Analytics marks kept in the save file.</summary>
/// <remarks>A file that holds null for the map reads as an empty map.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AnalyticsData
{
    /// <summary>For each screen id, the last game cycle for which its funnel event was sent.</summary>
    [JsonProperty]
    public Dictionary<string, int> FunnelsData { get; set; } = new(StringComparer.Ordinal);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => FunnelsData ??= new(StringComparer.Ordinal);
}
