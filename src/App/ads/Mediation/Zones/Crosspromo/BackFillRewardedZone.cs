/*
 * Plugs the back-fill rewarded ad into the crosspromo zone, which loads, shows and reports it.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Adapters.Crosspromo;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Zones.Crosspromo;

public sealed class BackFillRewardedZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    : AbstractCrosspromoZone<BackFillAdapter>(adapter, zoneData), IRewardZone
{
    public override AdType AdType => AdType.Rewarded;

    protected override AbstractCrosspromoAd Ad => _crosspromoController.BackFill.Rewarded;

    /// <summary>
    /// A hide with success true sends RewardReceived and then Closed; with false, only Closed is
    /// sent.
    /// </summary>
    protected override bool RewardsOnClose => true;

    public void Show(string tag, Action failedShowCallback) => ShowAd();
}
