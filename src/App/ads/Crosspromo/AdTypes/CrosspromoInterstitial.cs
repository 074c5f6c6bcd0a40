/*
 * Shows a promotion on the interstitial view; the base class's public Show sets the current app
 * and localization that the picture's path is built from, then calls the override here.
 */
using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.AdTypes;

/// <summary>The interstitial presenter: the app's full-screen picture; the packaged one when it is not cached.</summary>
public sealed class CrosspromoInterstitial : AbstractCrosspromoAdType
{
    protected override AdType _adType => AdType.Interstitial;

    protected override bool Show(MediationNetwork mediationNetwork)
    {
        // A cached file that yields no sprite also falls through to ShowPreCached.
        if (CurrentImagePath() is { } image && _crosspromoLoadManager.IsResourceLoaded(image) && _crosspromoLoadManager.LoadSprite(image) is { } sprite)
        {
            _crosspromoAdsViewController.InterstitialGroupView.Show(mediationNetwork, sprite);
            return true;
        }
        return ShowPreCached(mediationNetwork);
    }

    public override bool ShowPreCached(MediationNetwork mediationNetwork)
    {
        // Network first: TakePreCached replaces the current app, and so the click's store link; a
        // featured show returns false with its app kept.
        if (mediationNetwork != MediationNetwork.CrosspromoBackFill || TakePreCached() is not { } sprite) return false;
        _crosspromoAdsViewController.InterstitialGroupView.Show(MediationNetwork.CrosspromoBackFill, sprite);
        return true;
    }
}
