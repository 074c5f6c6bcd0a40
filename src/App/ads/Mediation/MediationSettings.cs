namespace LittleCity.Ads.Mediation;

/// <summary>Fixed settings of the mediation.</summary>
public static class MediationSettings
{
    /// <summary>Per ad type: two zones cached, automatic caching on.</summary>
    public static readonly IReadOnlyDictionary<AdType, MediationWaterfallSettings> WaterfallsSettings =
        new Dictionary<AdType, MediationWaterfallSettings>
        {
            [AdType.Banner] = new(2, true),
            [AdType.Interstitial] = new(2, true),
            [AdType.Rewarded] = new(2, true),
        };

    public const bool DisableCacheOnDisableAds = false;

    /// <summary>Whether ad requests are marked child-directed from the stored age.</summary>
    public const bool IsCoppaUsingForRequests = false;

    public const BannerPosition BannerPosition = Mediation.BannerPosition.Bottom;
}
