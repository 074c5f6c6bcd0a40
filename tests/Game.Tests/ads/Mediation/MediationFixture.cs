using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Services.About;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Ads.Mediation;

/// <summary>
/// The whole app on the headless host over a quiet scene, whose mediation carries scripted networks: AdMob, UnityAds,
/// IronSource and the back-fill promotion, each with scripted banner and interstitial zones (IronSource without a
/// banner zone). The test hands the holder its own mediation file; the age then builds the mediation.
/// </summary>
internal sealed class MediationFixture : IDisposable
{
    private readonly AppFixture _app = new();

    public MediationFixture()
    {
        _app.Http.Online();
        _app.Boot("Demo", installer: new Installer(), startScreensAnswered: false);
        Assert.True(_app.Host.RunUntil(() => Holder.MediationData != null && Holder.AppInfoData != null),
            "the packaged mediation file never arrived");
    }

    public AppFixture App => _app;

    public OvraDataHolder Holder => _app.App.Resolve<OvraDataHolder>()!;

    public MediationController Controller => _app.App.Resolve<MediationController>()!;

    public MediationFactory Factory => _app.App.Resolve<MediationFactory>()!;

    public AdvertismentController Ads => _app.App.Resolve<AdvertismentController>()!;

    public MediationAdBehavior Behaviour => _app.App.Resolve<MediationAdBehavior>()!;

    public COPPA Coppa => _app.App.Resolve<COPPA>()!;

    /// <summary>The interstitial zones the factory built, in priority order.</summary>
    public List<ScriptedZone> Interstitials => Controller.MediationInterstitial!.Zones.Cast<ScriptedZone>().ToList();

    public List<ScriptedBannerZone> Banners => Controller.MediationBanner!.Zones.Cast<ScriptedBannerZone>().ToList();

    /// <summary>The "DEBUG_ADS" lines of the debug log, in order.</summary>
    public List<string> AdsLog => _app.App.Resolve<IDebugService>()!.GetTags()
        .Where(t => t.Tag == DebugTags.ADS).SelectMany(t => t.Messages).Select(m => m.Message).ToList();

    /// <summary>A mediation file in the maker's own mode, with every network's key, listing the given zones per type.</summary>
    public static MediationData File(params (AdType Type, (MediationNetwork Network, string Id)[] Zones)[] types) => new()
    {
        MediationMode = MediationMode.Quintar,
        AdaptersData = new MediationAdaptersData
        {
            AdMobAdapterData = new AdMobAdapterData { AppId = "admob-app" },
            UnityAdsAdapterData = new UnityAdsAdapterData { AppId = "unity-app" },
            IronSourceAdapterData = new IronSourceAdapterData { AppId = "iron-app" },
        },
        AdTypesData = types.Select(t => new MediationAdTypeData
        {
            AdType = t.Type,
            ZonesData = t.Zones.Select(z => new MediationZoneData { Network = z.Network, DefaultZoneId = z.Id }).ToList(),
        }).ToList(),
    };

    /// <summary>Interstitial zones of the given ids on AdMob, in order.</summary>
    public static MediationData Interstitial(params string[] ids) =>
        File((AdType.Interstitial, ids.Select(id => (MediationNetwork.AdMob, id)).ToArray()));

    /// <summary>Hands the holder <paramref name="file"/> and gives the age, which builds the mediation.</summary>
    public MediationFixture Build(MediationData file)
    {
        Holder.SetMediationData(file);
        Assert.False(Controller.Initiated);
        Coppa.SetAge(7);
        Assert.True(Controller.Initiated);
        return this;
    }

    /// <summary>Runs one frame: the dispatcher's continuations, then the next frame's ticks.</summary>
    public void Step(int frames = 1) => _app.Host.RunFrames(frames);

    public void Advance(double seconds) => _app.Host.Advance(seconds);

    public void Dispose() => _app.Dispose();

    private sealed class Installer : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            base.InstallAdvertisment();
            const string p = AdaptersData.Prefix;
            Container.Bind<MediationClassTable>().FromInstance(new MediationClassTable()
                .Adapter<ScriptedAdMobAdapter>(p + "AdMob.AdMobAdapter")
                .Zone<ScriptedBannerZone>(p + "AdMob.AdMobBannerZone")
                .Zone<ScriptedInterstitialZone>(p + "AdMob.AdMobInterstitialZone")
                .Adapter<ScriptedUnityAdsAdapter>(p + "UnityAds.UnityAdsAdapter")
                .Zone<ScriptedBannerZone>(p + "UnityAds.UnityAdsBannerZone")
                .Zone<ScriptedInterstitialZone>(p + "UnityAds.UnityAdsInterstitialZone")
                .Adapter<ScriptedIronSourceAdapter>(p + "IronSource.IronSourceAdapter")
                .Zone<ScriptedInterstitialZone>(p + "IronSource.IronSourceInterstitialZone")
                .Adapter<ScriptedBackFillAdapter>(p + "Crosspromo.BackFillAdapter")
                .Zone<ScriptedBannerZone>(p + "Crosspromo.BackFillBannerZone")
                .Zone<ScriptedInterstitialZone>(p + "Crosspromo.BackFillInterstitialZone"));
        }
    }
}
