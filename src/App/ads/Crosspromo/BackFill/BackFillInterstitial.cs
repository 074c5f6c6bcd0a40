/*
 * Shows back-fill interstitials through the controller's shared presenter; the base class walks
 * the pick order to choose the app.
 */
using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.BackFill;

public sealed class BackFillInterstitial : AbstractBackFillAd
{
    public override AdType AdType => AdType.Interstitial;

    public override bool Show(string? bundleId) => _crosspromoController.Interstitial.Show(MediationNetwork.CrosspromoBackFill, bundleId);
}
