using LittleCity.Ads.Mediation.Zones;

namespace LittleCity.Ads.Mediation;

/// <summary>The interstitial zones.</summary>
public sealed class MediationInterstitial(List<IAdsZone> zones, float timeout) : AbstractMediationAds(zones, timeout)
{
    public override AdType AdType => AdType.Interstitial;

    /// <summary>Shows the first loaded zone for <paramref name="tag"/>; a failed show falls to the next loaded zone.</summary>
    public void Show(string tag) => ShowZone(tag, GetAdsZone());

    public void ShowZone(string tag, IAdsZone? zone) => ShowFallingThrough<IInterstitialZone>(zone, (z, failed) => z.Show(tag, failed));
}
