/*
 * Connects the featured interstitial to the crosspromo zone, whose Load answers at once from the
 * ad's IsLoaded.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Adapters.Crosspromo;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Zones.Crosspromo;

public sealed class FeaturedInterstitialZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractCrosspromoZone<FeaturedAdapter>(adapter, zoneData), IInterstitialZone
{
    public override AdType AdType => AdType.Interstitial;

    protected override AbstractCrosspromoAd Ad => _crosspromoController.Featured.Interstitial;

    /// <summary>
    /// When the ad puts nothing up, ShowAd reports FailedShowed to the adapter.
    /// </summary>
    public void Show(string tag, Action failedShowCallback) => ShowAd();
}
