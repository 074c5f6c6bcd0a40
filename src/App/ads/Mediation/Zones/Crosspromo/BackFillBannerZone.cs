/*
 * Serves back-fill banners by handing the inherited crosspromo zone its promo ad; the answer to a
 * load, the show and the event reporting run in the base class.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Adapters.Crosspromo;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Zones.Crosspromo;

public sealed class BackFillBannerZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractCrosspromoZone<BackFillAdapter>(adapter, zoneData), IBannerZone
{
    public override AdType AdType => AdType.Banner;

    protected override AbstractCrosspromoAd Ad => _crosspromoController.BackFill.Banner;

    public void Show(Action failedShowCallback) => ShowAd();

    public void Hide() => _crosspromoController.BackFill.Banner.Hide();

    /// <summary>
    /// Pauses the controller's own Banner, the one FeaturedBannerZone pauses too, while Show and
    /// Hide act on BackFill.Banner.
    /// </summary>
    public void Pause(bool status) => _crosspromoController.Banner.Pause(status);
}
