namespace LittleCity.Ads.Mediation;

/// <summary>
/// The class names of every network's adapter and of its zones per ad type. These names decide which networks and
/// (network, ad type) pairs can exist; which of them this build carries is the <see cref="MediationClassTable"/>'s
/// business.
/// </summary>
public static class AdaptersData
{
    public const string Prefix = "OVRA.Mediation.Adapters.";

    /// <summary>Network to adapter class name, in the order the factory visits the networks.</summary>
    public static readonly IReadOnlyList<KeyValuePair<MediationNetwork, string>> AdaptersDictionary =
    [
        new(MediationNetwork.CrosspromoBackFill, Prefix + "Crosspromo.BackFillAdapter"),
        new(MediationNetwork.CrosspromoFeatured, Prefix + "Crosspromo.FeaturedAdapter"),
        new(MediationNetwork.Yandex, Prefix + "Yandex.YandexAdapter"),
        new(MediationNetwork.AdMob, Prefix + "AdMob.AdMobAdapter"),
        new(MediationNetwork.UnityAds, Prefix + "UnityAds.UnityAdsAdapter"),
        new(MediationNetwork.IronSource, Prefix + "IronSource.IronSourceAdapter"),
        new(MediationNetwork.Kidoz, Prefix + "Kidoz.KidozAdapter"),
        new(MediationNetwork.Vungle, Prefix + "Vungle.VungleAdapter"),
        new(MediationNetwork.IronSourceMediation, Prefix + "IronSourceMediation.IronSourceMediationAdapter"),
    ];

    /// <summary>The zone classes: three rows per network, banner, interstitial, rewarded.</summary>
    public static readonly IReadOnlyList<ZoneData> ZonesData =
    [
        .. Zones(MediationNetwork.CrosspromoBackFill, "Crosspromo", "BackFillBannerZone", "BackFillInterstitialZone", "BackFillRewardedZone"),
        .. Zones(MediationNetwork.CrosspromoFeatured, "Crosspromo", "FeaturedBannerZone", "FeaturedInterstitialZone", "FeaturedRewardZone"),
        .. Zones(MediationNetwork.Yandex, "Yandex", "YandexBannerZone", "YandexInterstitialZone", "YandexRewardZone"),
        .. Zones(MediationNetwork.AdMob, "AdMob", "AdMobBannerZone", "AdMobInterstitialZone", "AdMobRewardZone"),
        .. Zones(MediationNetwork.UnityAds, "UnityAds", "UnityAdsBannerZone", "UnityAdsInterstitialZone", "UnityAdsRewardZone"),
        .. Zones(MediationNetwork.IronSource, "IronSource", "IronSourceBannerZone", "IronSourceInterstitialZone", "IronSourceRewardZone"),
        .. Zones(MediationNetwork.Kidoz, "Kidoz", "KidozBannerZone", "KidozInterstitialZone", "KidozRewardZone"),
        .. Zones(MediationNetwork.Vungle, "Vungle", "VungleBannerZone", "VungleInterstitialZone", "VungleRewardZone"),
        .. Zones(MediationNetwork.IronSourceMediation, "IronSourceMediation",
            "IronSourceMediationBannerZone", "IronSourceMediationInterstitialZone", "IronSourceMediationRewardZone"),
    ];

    /// <summary>The zone class name of the first row for (<paramref name="network"/>, <paramref name="adType"/>); none when no row matches.</summary>
    public static string? GetZoneClassName(MediationNetwork network, AdType adType)
    {
        foreach (var row in ZonesData)
            if (row.Network == network && row.AdType == adType) return row.ClassName;
        return null;
    }

    /// <summary>The adapter class name of <paramref name="network"/>; none for a network outside the table.</summary>
    public static string? GetAdapterClassName(MediationNetwork network)
    {
        foreach (var (key, name) in AdaptersDictionary)
            if (key == network) return name;
        return null;
    }

    private static ZoneData[] Zones(MediationNetwork network, string folder, string banner, string interstitial, string rewarded) =>
    [
        new(network, AdType.Banner, $"{Prefix}{folder}.{banner}"),
        new(network, AdType.Interstitial, $"{Prefix}{folder}.{interstitial}"),
        new(network, AdType.Rewarded, $"{Prefix}{folder}.{rewarded}"),
    ];

    /// <summary>One row of the zone class list.</summary>
    public sealed record ZoneData(MediationNetwork Network, AdType AdType, string ClassName);
}
