/*
 * Places the SDK's banner; UnityAdsAdapter sets it before initialising, with BottomCenter for
 * anything but Top.
 */
namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

public enum UnityAdsBannerPosition
{
    TopCenter,
    BottomCenter,
}
