using LittleCity.Ads.Mediation.Zones;

namespace LittleCity.Ads.Mediation;

/// <summary>The debug tools' door into the mediation: the caching loop's pass and timing, the waterfall switch, the zones.</summary>
public interface IMediationTestSuiteController
{
    /// <summary>Raised at every pass of the caching loop, for the handlers added before the initialise hook.</summary>
    event Action OnCache;

    bool WaterfallState { get; }

    /// <summary>The caching loop's last drawn wait, in game seconds.</summary>
    float CacheRepeateTime { get; }

    /// <summary>The zones of each ads object in priority order (banner, then interstitial); empty before the mediation is built.</summary>
    OrderedDictionary<AdType, IReadOnlyList<IAdsZone>> Init();

    /// <summary>Whether <paramref name="zone"/>'s banner is the one on screen.</summary>
    bool IsThisCurrentBanner(IAdsZone zone);

    void SetWaterfallState(bool state);

    /// <summary>
    /// Shows <paramref name="zone"/>'s interstitial; for a banner, stops the rotation and hides the banner on screen,
    /// then shows the zone's banner unless it was the one on screen.
    /// </summary>
    void Show(AdType adType, IAdsZone zone);

    void ShowBigIcon();
}
