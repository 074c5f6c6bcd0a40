using LittleCity.Ads.Mediation.Zones;

namespace LittleCity.Ads.Mediation;

/// <summary>The rewarded zones.</summary>
public sealed class MediationReward(List<IAdsZone> zones, float timeout) : AbstractMediationAds(zones, timeout)
{
    public override AdType AdType => AdType.Rewarded;

    /// <summary>Shows the first loaded zone for <paramref name="tag"/>; a failed show falls to the next loaded zone.</summary>
    public void Show(string tag) => ShowZone(tag, GetAdsZone());

    public void ShowZone(string tag, IAdsZone? zone) => ShowFallingThrough<IRewardZone>(zone, (z, failed) => z.Show(tag, failed));
}
