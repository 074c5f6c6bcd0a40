namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>The SDK's banner sizes used here.</summary>
public enum AdMobAdSize
{
    /// <summary>The standard banner, 320 x 50.</summary>
    Banner,

    /// <summary>The leaderboard, 728 x 90.</summary>
    Leaderboard,
}
