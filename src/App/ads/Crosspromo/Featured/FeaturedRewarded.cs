/*
 * Offers the featured app as a rewarded ad, with its own test of whether the app is loaded.
 */
using LittleCity.Ads.Crosspromo.Ads;
using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.Featured;

public sealed class FeaturedRewarded : AbstractFeatureAd
{
    public override AdType AdType => AdType.Rewarded;

    /// <summary>
    /// The inherited IsLoaded calls this with the entry's bundle id and language.
    /// </summary>
    public override bool IsLoadedApp(string? bundleId, string? languageCode) => CrosspromoFiles.IsRewardedLoaded(_crosspromoLoadManager, bundleId, languageCode);

    public override bool Show(string? bundleId) => _crosspromoController.Rewarded.Show(MediationNetwork.CrosspromoFeatured, bundleId);
}
