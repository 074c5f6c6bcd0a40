using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Adapters.AdMob;
using LittleCity.Ads.Mediation.Adapters.Crosspromo;
using LittleCity.Ads.Mediation.Adapters.IronSource;
using LittleCity.Ads.Mediation.Adapters.UnityAds;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Mediation.Zones.Crosspromo;

namespace LittleCity.Ads.Mediation;

/// <summary>
/// The adapter and zone classes this build carries, keyed by the class names of <see cref="AdaptersData"/>. The
/// factory finds classes only here: a name the server implies but the table lacks is simply not there, and no
/// type is ever looked up by text.
/// </summary>
public sealed class MediationClassTable
{
    private readonly Dictionary<string, Type> _adapters = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Type> _zones = new(StringComparer.Ordinal);
    private readonly List<Type> _versionHolders = [];

    /// <summary>The classes of this build: the outside networks (over their simulated SDKs on the desktop) and the promotion networks.</summary>
    public static MediationClassTable BuiltIn() => new MediationClassTable().OutsideNetworks().Crosspromo();

    /// <summary>Adds AdMob, UnityAds and IronSource: their adapters, zones and version holders.</summary>
    public MediationClassTable OutsideNetworks()
    {
        const string p = AdaptersData.Prefix;
        return Adapter<AdMobAdapter>(p + "AdMob.AdMobAdapter")
            .Zone<AdMobBannerZone>(p + "AdMob.AdMobBannerZone")
            .Zone<AdMobInterstitialZone>(p + "AdMob.AdMobInterstitialZone")
            .Zone<AdMobRewardZone>(p + "AdMob.AdMobRewardZone")
            .VersionHolder<AdMobAdapterVersionHolder>()
            .Adapter<UnityAdsAdapter>(p + "UnityAds.UnityAdsAdapter")
            .Zone<UnityAdsBannerZone>(p + "UnityAds.UnityAdsBannerZone")
            .Zone<UnityAdsInterstitialZone>(p + "UnityAds.UnityAdsInterstitialZone")
            .Zone<UnityAdsRewardZone>(p + "UnityAds.UnityAdsRewardZone")
            .VersionHolder<UnityAdsAdapterVersionHolder>()
            .Adapter<IronSourceAdapter>(p + "IronSource.IronSourceAdapter")
            .Zone<IronSourceInterstitialZone>(p + "IronSource.IronSourceInterstitialZone")
            .Zone<IronSourceRewardZone>(p + "IronSource.IronSourceRewardZone")
            .VersionHolder<IronSourceAdapterVersionHolder>();
    }

    /// <summary>The maker's two promotion networks and their six zones.</summary>
    public MediationClassTable Crosspromo() => this
        .Adapter<BackFillAdapter>(AdaptersData.Prefix + "Crosspromo.BackFillAdapter")
        .Adapter<FeaturedAdapter>(AdaptersData.Prefix + "Crosspromo.FeaturedAdapter")
        .Zone<BackFillBannerZone>(AdaptersData.Prefix + "Crosspromo.BackFillBannerZone")
        .Zone<BackFillInterstitialZone>(AdaptersData.Prefix + "Crosspromo.BackFillInterstitialZone")
        .Zone<BackFillRewardedZone>(AdaptersData.Prefix + "Crosspromo.BackFillRewardedZone")
        .Zone<FeaturedBannerZone>(AdaptersData.Prefix + "Crosspromo.FeaturedBannerZone")
        .Zone<FeaturedInterstitialZone>(AdaptersData.Prefix + "Crosspromo.FeaturedInterstitialZone")
        .Zone<FeaturedRewardZone>(AdaptersData.Prefix + "Crosspromo.FeaturedRewardZone");

    /// <summary>Adds <typeparamref name="T"/> as the adapter class named <paramref name="className"/>.</summary>
    public MediationClassTable Adapter<T>(string className) where T : AbstractMediationNetworkAdapter, new()
    {
        _adapters[className] = typeof(T);
        return this;
    }

    /// <summary>Adds <typeparamref name="T"/> as the zone class named <paramref name="className"/>.</summary>
    public MediationClassTable Zone<T>(string className) where T : class, IAdsZone
    {
        _zones[className] = typeof(T);
        return this;
    }

    /// <summary>Adds <typeparamref name="T"/> to the networks whose SDK version is reported.</summary>
    public MediationClassTable VersionHolder<T>() where T : AbstractAdapterVersionHolder, new()
    {
        if (!_versionHolders.Contains(typeof(T))) _versionHolders.Add(typeof(T));
        return this;
    }

    public IReadOnlyList<Type> VersionHolders => _versionHolders;

    public Type? AdapterType(string className) => _adapters.GetValueOrDefault(className);

    public Type? ZoneType(string className) => _zones.GetValueOrDefault(className);
}
