/*
 * Shows an app through the shared interstitial under the featured network; availability and show
 * counting are inherited.
 */
using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.Featured;

public sealed class FeaturedInterstitial : AbstractFeatureAd
{
    public override AdType AdType => AdType.Interstitial;

    public override bool Show(string? bundleId) => _crosspromoController.Interstitial.Show(MediationNetwork.CrosspromoFeatured, bundleId);
}
