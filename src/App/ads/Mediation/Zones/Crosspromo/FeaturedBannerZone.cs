/*
 * Runs the featured banner through the crosspromo zone, listening to the ad's events from the
 * first load on.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Adapters.Crosspromo;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Zones.Crosspromo;

public sealed class FeaturedBannerZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractCrosspromoZone<FeaturedAdapter>(adapter, zoneData), IBannerZone
{
    public override AdType AdType => AdType.Banner;

    protected override AbstractCrosspromoAd Ad => _crosspromoController.Featured.Banner;

    public override void Load()
    {
        // Subscribing before the load is answered lets a show, hide or click that did not start in
        // ShowAd reach the adapter; repeated loads add no second handlers.
        Subscribe();
        base.Load();
    }

    public void Show(Action failedShowCallback) => ShowAd();

    public void Hide() => _crosspromoController.Featured.Banner.Hide();

    public void Pause(bool status) => _crosspromoController.Banner.Pause(status);
}
