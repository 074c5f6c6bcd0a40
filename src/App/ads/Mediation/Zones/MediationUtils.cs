using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Zones;

/// <summary>Helpers of the zones.</summary>
public static class MediationUtils
{
    /// <summary>Widest banner, in density-independent pixels, that still takes the default identifier.</summary>
    public const float WideBannerWidth = 728;

    /// <summary>
    /// The identifier a zone passes to its network: the secondary one for a Yandex banner on a screen wider than
    /// <see cref="WideBannerWidth"/> density-independent pixels when it has one, else the default one (empty when absent).
    /// </summary>
    /// <param name="screenWidthDp">The screen width in pixels divided by the display density; none reads as narrow.</param>
    public static string GetZoneId(MediationZoneData zoneData, AdType adType, float? screenWidthDp = null)
    {
        var wide = screenWidthDp is > WideBannerWidth;
        if (adType == AdType.Banner && zoneData.Network == MediationNetwork.Yandex && wide
            && !string.IsNullOrEmpty(zoneData.SecondaryZoneId))
            return zoneData.SecondaryZoneId;
        return zoneData.DefaultZoneId ?? "";
    }
}
