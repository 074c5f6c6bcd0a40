using LittleCity.Ads.Additional;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation;

/// <summary>
/// The mediation's door for the ads page of the debug panel: relays the caching loop's pass, switches waterfall
/// loading, lists the zones of each ads object and shows one chosen zone.
/// </summary>
/// <remarks>
/// Its initialise hook (order 0) hands the handlers its own <see cref="OnCache"/> holds then to the controller's;
/// a handler added later is not relayed. Main thread only.
/// </remarks>
public sealed class MediationTestSuiteController : IMediationTestSuiteController, IInitializable
{
    [Inject]
    private MediationController _mediationController = null!;

    [Inject]
    private AdvertismentBannerController _bannerController = null!;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject(Optional = true)]
    private BigIconController? _bigIconController = null;

    private MediationBanner? _mediationBanner;
    private MediationInterstitial? _mediationInterstitial;

    public event Action OnCache = delegate { };

    public bool WaterfallState => _mediationController.WaterfallState;

    public float CacheRepeateTime => _mediationController.CacheRepeateTime;

    public void Initialize() => _mediationController.OnCache += OnCache;

    public OrderedDictionary<AdType, IReadOnlyList<IAdsZone>> Init()
    {
        var map = new OrderedDictionary<AdType, IReadOnlyList<IAdsZone>>();
        _mediationBanner = _mediationController.MediationBanner;
        _mediationInterstitial = _mediationController.MediationInterstitial;
        if (_mediationBanner != null) map.Add(AdType.Banner, _mediationBanner.Zones);
        if (_mediationInterstitial != null) map.Add(AdType.Interstitial, _mediationInterstitial.Zones);
        return map;
    }

    public bool IsThisCurrentBanner(IAdsZone zone) =>
        _mediationController.MediationBanner is { ShowedBannerZone: { } shown } && ReferenceEquals(shown, zone);

    public void SetWaterfallState(bool state)
    {
        if (_mediationController.WaterfallState != state) _mediationController.WaterfallState = state;
    }

    public void Show(AdType adType, IAdsZone zone)
    {
        switch (adType)
        {
            case AdType.Interstitial:
                _mediationInterstitial?.ShowZone("", zone);
                break;
            case AdType.Banner:
                _bannerController.SetRotationState(false);
                if (_mediationBanner == null) return;
                var wasShown = ReferenceEquals(_mediationBanner.ShowedBannerZone, zone);
                _mediationBanner.Hide();
                if (!wasShown) _mediationBanner.ShowZone(zone);
                break;
        }
    }

    // The big-icon controller of the cross-promotion is not built yet; the request is only logged.
    public void ShowBigIcon()
    {
        if (_bigIconController?.TryToShow(null) == true) return;
        _debugService?.Log(DebugTags.ADS, _bigIconController == null ? "Show BigIcon: no big icon controller in this build" : "Show BigIcon: the big icon is not available");
    }
}
