using System.Collections;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Time;
using LittleCity.Framework.Build;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation;

public sealed partial class MediationController
{
    /// <summary>Shortest wait between two passes of the caching loop, in game seconds.</summary>
    public const float CacheRepeatMin = 30f;

    /// <summary>Longest wait between two passes of the caching loop, in game seconds.</summary>
    public const float CacheRepeatMax = 60f;

    // A stream of its own from the run's seed, so that caching passes leave the game's random draws as they were.
    private SeededRandom CacheRandom => _cacheRandom ??= new SeededRandom(unchecked((_random.Seed * 397) ^ 0x0AD5));

    /// <summary>
    /// Every pass: starts each ads object's waterfall (the banner only while ads are enabled) when the switch is on
    /// and the internet is there, draws the next wait, raises <see cref="OnCache"/> and waits on game time.
    /// The first pass runs at once.
    /// </summary>
    private IEnumerator CachingLoop()
    {
        while (true)
        {
            _debugService?.Log(DebugTags.ADS, "Mediation: Caching ads");
            if (WaterfallState && _internetConnection?.IsInternetExists != false)
            {
                if (BuildSettings.AdsEnabled) MediationBanner?.Load(false);
                MediationInterstitial?.Load(false);
                MediationReward?.Load(false);
            }
            CacheRepeateTime = CacheRandom.Range(CacheRepeatMin, CacheRepeatMax);
            OnCache();
            yield return new WaitForSeconds(CacheRepeateTime);
        }
    }
}
