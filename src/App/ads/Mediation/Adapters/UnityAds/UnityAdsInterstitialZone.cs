/*
 * Supplies the ad type that the inherited placement events are reported under; Finished stays
 * empty here, so closing earns no reward.
 */
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>A UnityAds interstitial placement.</summary>
public sealed class UnityAdsInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : UnityAdsPlacementZone(adapter, zoneData), IInterstitialZone
{
    public override AdType AdType => AdType.Interstitial;
}
