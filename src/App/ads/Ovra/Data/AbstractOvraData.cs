using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Data;

/// <summary>Base of every top-level server file's record.</summary>
/// <remarks>The arrival stamps are set by the holder when the record reaches it; neither is read from or written to JSON.</remarks>
public abstract class AbstractOvraData
{
    /// <summary>When the record reached the holder in this run (UTC date and time, for display).</summary>
    [JsonIgnore]
    public DateTime LastUpdateTime { get; set; }

    /// <summary>The wall clock's monotonic seconds at that moment; ages are measured from it, immune to calendar changes.</summary>
    [JsonIgnore]
    public double? LastUpdateMonotonicSeconds { get; set; }
}
