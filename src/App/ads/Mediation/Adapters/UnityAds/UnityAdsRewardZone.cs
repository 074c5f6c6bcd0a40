using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>A UnityAds rewarded placement: a finished view earns the reward before the close.</summary>
public sealed class UnityAdsRewardZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : UnityAdsPlacementZone(adapter, zoneData), IRewardZone
{
    public override AdType AdType => AdType.Rewarded;

    protected override void Finished(UnityAdsShowResult showResult)
    {
        if (showResult == UnityAdsShowResult.Finished) _adapter.RewardReceived(ZoneData, "");
    }
}
