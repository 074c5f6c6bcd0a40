/*
 * Tells how a full-screen show ended; UnityAdsRewardZone reports a reward for Finished alone.
 */
namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

public enum UnityAdsShowResult
{
    Failed,
    Skipped,
    Finished,
}
