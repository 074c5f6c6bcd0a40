using System.Numerics;
using LittleCity.Ads.Mediation.Adapters.UnityAds;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>The UnityAds SDK as the simulation plays it: placements and the single banner, through the one simulated SDK.</summary>
/// <remarks>
/// No child-directed flag is sent to this SDK (the adapter hands it only the consent, under "gdpr"/"consent"), so its
/// requests log "not sent" with that consent. After <see cref="HideBanner"/> destroyed the banner, a
/// <see cref="ShowBanner"/> shows nothing and logs it: the SDK holds no banner until one is loaded again.
/// </remarks>
public sealed class SimulatedUnityAdsSdk(SimulatedAdNetwork network, Func<Vector2> bannerSize) : IUnityAdsSdk
{
    private readonly List<IUnityAdsListener> _listeners = [];
    private readonly HashSet<string> _ready = new(StringComparer.Ordinal);
    private volatile string _consent = "not handed over yet";
    private volatile bool _bannerLoaded;
    private SimulatedAd? _banner;

    public SimulatedAdNetwork Network => network;

    public string Version => "3.7.5 (simulated)";

    public string ChildDirected => $"not sent (gdpr consent {_consent})";

    /// <summary>The metadata handed over, "name.key=value", in order.</summary>
    public List<string> MetaData { get; } = [];

    public void SetMetaData(string name, IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
        {
            MetaData.Add($"{name}.{key}={value}");
            if (name == "gdpr" && key == "consent") _consent = value;
        }
    }

    public void Initialize(string gameId, bool testMode, bool enablePerPlacementLoad) => network.Start(MediationNetwork.UnityAds);

    public void Load(string placementId) => network.Load(MediationNetwork.UnityAds, "placement load", placementId, ChildDirected,
        () =>
        {
            lock (_ready) _ready.Add(placementId);
            foreach (var listener in Listeners()) listener.OnUnityAdsReady(placementId);
        },
        message =>
        {
            foreach (var listener in Listeners()) listener.OnUnityAdsDidError(message);
        });

    public bool IsReady(string placementId)
    {
        lock (_ready) return _ready.Contains(placementId);
    }

    /// <summary>Shows a ready placement once; a show that fails finishes it with the failed result.</summary>
    public void Show(string placementId)
    {
        lock (_ready)
            if (!_ready.Remove(placementId)) return;
        var zone = network.Scenario.For(placementId);
        var rewarded = zone.Rewarded ?? placementId.Contains("reward", StringComparison.OrdinalIgnoreCase);
        network.ShowFullscreen(MediationNetwork.UnityAds, rewarded ? AdType.Rewarded : AdType.Interstitial, placementId,
            () =>
            {
                foreach (var listener in Listeners()) listener.OnUnityAdsDidStart(placementId);
            },
            message =>
            {
                foreach (var listener in Listeners())
                {
                    listener.OnUnityAdsDidError(message);
                    listener.OnUnityAdsDidFinish(placementId, UnityAdsShowResult.Failed);
                }
            },
            null,
            earned =>
            {
                var result = !rewarded || earned ? UnityAdsShowResult.Finished : UnityAdsShowResult.Skipped;
                foreach (var listener in Listeners()) listener.OnUnityAdsDidFinish(placementId, result);
            });
    }

    public void AddListener(IUnityAdsListener listener)
    {
        lock (_listeners) _listeners.Add(listener);
    }

    public void SetBannerPosition(UnityAdsBannerPosition position)
    {
    }

    public void LoadBanner(string placementId, Action loadCallback, Action<string> errorCallback) =>
        network.Load(MediationNetwork.UnityAds, "banner load", placementId, ChildDirected, () =>
        {
            _bannerLoaded = true;
            loadCallback();
        }, errorCallback);

    public void ShowBanner(string placementId)
    {
        if (!_bannerLoaded)
        {
            network.Note($"UnityAds banner show '{placementId}': no banner loaded (a destroyed banner needs a new load), nothing shown");
            return;
        }
        if (_banner is { IsClosed: false } shown) shown.Visible = true;
        else _banner = network.ShowBanner(MediationNetwork.UnityAds, placementId, bannerSize(), null);
    }

    public void HideBanner(bool destroy)
    {
        if (_banner is { } shown) shown.Visible = false;
        if (!destroy) return;
        _bannerLoaded = false;
        if (_banner is { } banner) network.Remove(banner);
        _banner = null;
    }

    private IUnityAdsListener[] Listeners()
    {
        lock (_listeners) return _listeners.ToArray();
    }
}
