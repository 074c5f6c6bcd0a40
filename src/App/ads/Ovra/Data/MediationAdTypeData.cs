namespace LittleCity.Ads.Ovra.Data;

/// <summary>The zones of one ad type, in priority order.</summary>
public sealed class MediationAdTypeData
{
    public AdType AdType { get; set; }

    public List<MediationZoneData>? ZonesData { get; set; }
}
