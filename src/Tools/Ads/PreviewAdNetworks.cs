using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;

namespace LittleCity.Tools.Ads;

/// <summary>
/// Stand-in networks for the ads page's preview (AdMob, UnityAds, IronSource) and the mediation file that lists their
/// zones: a zone whose id ends in "-loads" loads at once, one ending in "-waits" never answers, any other fails.
/// </summary>
/// <remarks>Bound only when the app opens on the ads page's preview; they show nothing on screen.</remarks>
public static class PreviewAdNetworks
{
    public static void Install(DiContainer container)
    {
        const string p = AdaptersData.Prefix;
        container.Bind<MediationClassTable>().FromInstance(new MediationClassTable()
            .Adapter<PreviewAdMobAdapter>(p + "AdMob.AdMobAdapter")
            .Zone<PreviewBannerZone>(p + "AdMob.AdMobBannerZone")
            .Zone<PreviewInterstitialZone>(p + "AdMob.AdMobInterstitialZone")
            .Adapter<PreviewUnityAdsAdapter>(p + "UnityAds.UnityAdsAdapter")
            .Zone<PreviewBannerZone>(p + "UnityAds.UnityAdsBannerZone")
            .Zone<PreviewInterstitialZone>(p + "UnityAds.UnityAdsInterstitialZone")
            .Adapter<PreviewIronSourceAdapter>(p + "IronSource.IronSourceAdapter")
            .Zone<PreviewInterstitialZone>(p + "IronSource.IronSourceInterstitialZone"));
    }

    /// <summary><paramref name="file"/>'s keys and mode with the preview's zones.</summary>
    public static MediationData File(MediationData file) => new()
    {
        MediationMode = file.MediationMode,
        AdaptersData = file.AdaptersData,
        AdTypesData =
        [
            Type(AdType.Banner, (MediationNetwork.AdMob, "preview-banner-loads"), (MediationNetwork.UnityAds, "Banner_Android-waits"),
                (MediationNetwork.AdMob, "preview-banner-2")),
            Type(AdType.Interstitial, (MediationNetwork.AdMob, "ca-app-pub-3940256099942544/1033173712"),
                (MediationNetwork.UnityAds, "Interstitial_Android-loads"), (MediationNetwork.IronSource, "0-waits")),
        ],
    };

    private static MediationAdTypeData Type(AdType type, params (MediationNetwork Network, string Id)[] zones) => new()
    {
        AdType = type,
        ZonesData = zones.Select(z => new MediationZoneData { Network = z.Network, DefaultZoneId = z.Id }).ToList(),
    };
}
