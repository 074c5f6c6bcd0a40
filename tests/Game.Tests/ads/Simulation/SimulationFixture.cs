using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Audio;
using LittleCity.Services.About;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Ads.Simulation;

/// <summary>
/// The whole app on the headless host over a quiet scene, with the networks this build carries over the simulated
/// SDK playing the test's scenario. The test hands the holder its own mediation file; the age then builds the
/// mediation, and the adapters start their SDKs a frame later.
/// </summary>
internal sealed class SimulationFixture : IDisposable
{
    private readonly AppFixture _app = new();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <param name="phone">A phone-class window (720 x 1280 at 320 dpi) instead of the default 1280 x 720 at 96 dpi, a tablet-class one.</param>
    public SimulationFixture(AdScenario? scenario = null, bool phone = false)
    {
        _app.Http.Online();
        if (phone) _app.Host.Services.Screen.Set(720, 1280, dpi: 320);
        _app.Boot("Demo", installer: new LittleCityInstaller { AdSimulation = new AdSimulationSettings { Scenario = scenario ?? new AdScenario() } },
            screenWidth: phone ? 720 : 1280, screenHeight: phone ? 1280 : 720, startScreensAnswered: false);
        Assert.True(_app.Host.RunUntil(() => Holder.MediationData != null && Holder.AppInfoData != null),
            "the packaged mediation file never arrived");
        Ads.OnLoaded += (id, type) => Hear($"loaded {id} {type}");
        Ads.OnFailedLoad += (id, type) => Hear($"failed {id} {type}");
        Ads.OnShowed += (id, type, tag) => Hear($"showed {id} {type} {tag}");
        Ads.OnFailedShowed += (id, type) => Hear($"failed show {id} {type}");
        Ads.OnClicked += (id, type) => Hear($"clicked {id} {type}");
        Ads.OnClosed += (id, type) => Hear($"closed {id} {type}");
        Ads.OnRewardRecieved += (id, tag) => Hear($"reward {id} {tag}");
    }

    public AppFixture App => _app;

    public OvraDataHolder Holder => _app.App.Resolve<OvraDataHolder>()!;

    public MediationController Controller => _app.App.Resolve<MediationController>()!;

    public MediationFactory Factory => _app.App.Resolve<MediationFactory>()!;

    public AdvertismentController Ads => _app.App.Resolve<AdvertismentController>()!;

    public SimulatedAdNetwork Network => _app.App.Resolve<SimulatedAdNetwork>()!;

    public AdSimulationScheduler Scheduler => _app.App.Resolve<AdSimulationScheduler>()!;

    public float Volume => _app.App.Resolve<AudioMixer>()!.MasterVolume;

    /// <summary>What the facade's listeners heard, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>What the facade's listeners heard on another thread than the main one: nothing, ever.</summary>
    public List<string> HeardOffTheMainThread { get; } = [];

    /// <summary>The scenario of the given zones, every other zone filling after half a second.</summary>
    public static AdScenario Scenario(params (string Id, AdZoneScenario Zone)[] zones) =>
        new() { Zones = zones.ToDictionary(z => z.Id, z => z.Zone, StringComparer.Ordinal) };

    /// <summary>What was heard since the last call (all on the main thread), then forgets it.</summary>
    public List<string> TakeHeard()
    {
        Assert.Empty(HeardOffTheMainThread);
        var heard = Heard.ToList();
        Heard.Clear();
        return heard;
    }

    /// <summary>The "DEBUG_ADS" lines of the debug log, in order.</summary>
    public List<string> AdsLog => _app.App.Resolve<IDebugService>()!.GetTags()
        .Where(t => t.Tag == DebugTags.ADS).SelectMany(t => t.Messages).Select(m => m.Message).ToList();

    public List<IAdsZone> Interstitials => Controller.MediationInterstitial!.Zones.ToList();

    public List<IAdsZone> Banners => Controller.MediationBanner!.Zones.ToList();

    /// <summary>A mediation file in the maker's own mode with every network's key, listing the given zones per type.</summary>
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

    /// <summary>Interstitial zones of one network, in order.</summary>
    public static MediationData InterstitialFile(MediationNetwork network, params string[] ids) =>
        File((AdType.Interstitial, ids.Select(id => (network, id)).ToArray()));

    /// <summary>Hands the holder <paramref name="file"/>, gives the age (which builds the mediation) and runs the frame in which the adapters start.</summary>
    public SimulationFixture Build(MediationData file)
    {
        Holder.SetMediationData(file);
        _app.App.Resolve<COPPA>()!.SetAge(7);
        Assert.True(Controller.Initiated);
        Step();
        return this;
    }

    /// <summary>A rewarded ads object of the factory for <paramref name="zones"/> (the controller builds none).</summary>
    public MediationReward Reward(params (MediationNetwork Network, string Id)[] zones) => Factory.CreateMediationReward(new MediationAdTypeData
    {
        AdType = AdType.Rewarded,
        ZonesData = zones.Select(z => new MediationZoneData { Network = z.Network, DefaultZoneId = z.Id }).ToList(),
    });

    public void Step(int frames = 1) => _app.Host.RunFrames(frames);

    public void Advance(double seconds) => _app.Host.Advance(seconds);

    /// <summary>Runs frames until the simulated SDK shows a full-screen ad; fails when none comes.</summary>
    public SimulatedAd Card()
    {
        Assert.True(_app.Host.RunUntil(() => Network.Fullscreen != null, 120), "no card came up");
        return Network.Fullscreen!;
    }

    public void Dispose() => _app.Dispose();

    private void Hear(string what)
    {
        if (Environment.CurrentManagedThreadId != _mainThread) HeardOffTheMainThread.Add(what);
        Heard.Add(what);
    }
}
