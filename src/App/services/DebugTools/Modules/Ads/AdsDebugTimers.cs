using LittleCity.Ads.Additional;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Time;

namespace LittleCity.Services.DebugTools;

/// <summary>The caching loop's and the banner rotation's timers, as two labels refreshed every frame.</summary>
public sealed class AdsDebugTimers
{
    private readonly AdvertismentBannerController _bannerController;
    private readonly IMediationTestSuiteController _testSuite;
    private readonly IWallClock _clock;
    private readonly DebugLabel? _cacheTimerLabel;
    private readonly DebugLabel? _bannerRotationTimerLabel;

    // The earliest date until the first caching pass, as the page has always shown it.
    private DateTime _lastCacheTime = DateTime.MinValue;

    public AdsDebugTimers(AdvertismentBannerController bannerController, IMediationTestSuiteController testSuite, IWallClock clock,
        DebugLabel? cacheTimerLabel, DebugLabel? bannerRotationTimerLabel)
    {
        _bannerController = bannerController;
        _testSuite = testSuite;
        _clock = clock;
        _cacheTimerLabel = cacheTimerLabel;
        _bannerRotationTimerLabel = bannerRotationTimerLabel;
        testSuite.OnCache += () => _lastCacheTime = _clock.UtcNow;
    }

    /// <summary>"{seconds since the last pass}/{its wait} ({not }active)".</summary>
    public string CacheText
    {
        get
        {
            var since = Math.Round((_clock.UtcNow - _lastCacheTime).TotalSeconds);
            return $"{since:0}/{Math.Round(_testSuite.CacheRepeateTime):0} ({(_testSuite.WaterfallState ? "" : "not ")}active)";
        }
    }

    /// <summary>"{whole seconds counted}/33", or "disabled" while the rotation is off.</summary>
    public string RotationText => _bannerController.RotationEnabled
        ? $"{(int)_bannerController.Timer}/{AdvertismentBannerController.BannerRotationTime:0}"
        : "disabled";

    public void Refresh()
    {
        _cacheTimerLabel?.SetText(CacheText);
        _bannerRotationTimerLabel?.SetText(RotationText);
    }
}
