using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Crosspromo.AdTypes;

/// <summary>The banner presenter: the app's picture or video strip, by its banner kind; the packaged banner when it is not cached.</summary>
public sealed class CrosspromoBanner : AbstractCrosspromoAdType
{
    protected override AdType _adType => AdType.Banner;

    protected override bool Show(MediationNetwork mediationNetwork)
    {
        switch (_currentAppLocalization?.BannerType)
        {
            case CrosspromoAdContentType.Video:
                if (CurrentVideoPath(AdType.Banner) is { } video && _crosspromoLoadManager.IsResourceLoaded(video))
                {
                    _crosspromoAdsViewController.BannerGroupView.Show(mediationNetwork, video);
                    return true;
                }
                return ShowPreCached(mediationNetwork);
            case CrosspromoAdContentType.Image:
                if (CurrentImagePath() is { } image && _crosspromoLoadManager.IsResourceLoaded(image)
                    && _crosspromoLoadManager.LoadSprite(image) is { } sprite)
                {
                    _crosspromoAdsViewController.BannerGroupView.Show(mediationNetwork, sprite);
                    return true;
                }
                return ShowPreCached(mediationNetwork);
            default:
                return false;
        }
    }

    public override bool ShowPreCached(MediationNetwork mediationNetwork)
    {
        if (mediationNetwork != MediationNetwork.CrosspromoBackFill || TakePreCached() is not { } sprite) return false;
        _crosspromoAdsViewController.BannerGroupView.Show(MediationNetwork.CrosspromoBackFill, sprite);
        return true;
    }

    /// <summary>Takes the banner strip down as a finished show.</summary>
    public void Hide() => _crosspromoAdsViewController.BannerGroupView.Hide(true);

    /// <summary>Pauses or resumes the strip's current picture or video.</summary>
    public void Pause(bool status) => _crosspromoAdsViewController.BannerGroupView.SetPause(status);
}
