using LittleCity.Ads.Mediation;
using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Data;

/// <summary>One ad slot of one network.</summary>
public sealed class MediationZoneData
{
    /// <summary>The network that serves the zone.</summary>
    public MediationNetwork Network { get; set; }

    /// <summary>The network's zone or placement identifier.</summary>
    [JsonProperty("ZoneId")]
    public string? DefaultZoneId { get; set; }

    /// <summary>An alternative identifier (wide-screen banners of some networks).</summary>
    public string? SecondaryZoneId { get; set; }
}
