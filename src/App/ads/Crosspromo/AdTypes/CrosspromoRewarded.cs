using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;

namespace LittleCity.Ads.Crosspromo.AdTypes;

/// <summary>The rewarded presenter: the app's rewarded video ending in its big icon and description; nothing when either is not cached.</summary>
public sealed class CrosspromoRewarded : AbstractCrosspromoAdType
{
    protected override AdType _adType => AdType.Rewarded;

    protected override bool Show(MediationNetwork mediationNetwork)
    {
        var icon = LoadPaths.GetCrosspromoIconCachePath(GetCurrentAppInfoBundleId(), CrosspromoIconType.Big);
        var video = CurrentVideoPath(AdType.Rewarded);
        if (!_crosspromoLoadManager.IsResourceLoaded(icon) || !_crosspromoLoadManager.IsResourceLoaded(video)) return ShowPreCached(mediationNetwork);
        _crosspromoAdsViewController.RewardGroupView.Show(mediationNetwork, video!, _crosspromoLoadManager.LoadSprite(icon),
            _currentAppLocalization?.IconDesciption ?? "");
        return true;
    }
}
