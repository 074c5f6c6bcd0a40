using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Framework.Scenes;
using LittleCity.Services.About;
using LittleCity.Services.Debug;
using LittleCity.Services.Internet;

namespace LittleCity.Ads.Mediation;

/// <summary>
/// Root of the ad mediation: once the mediation file has arrived and the age is known (or at the next scene load),
/// it has the factory build the adapters and one ads object per listed type, starts the caching loop and lets
/// every waterfall test its time-out each frame.
/// </summary>
/// <remarks>Built once per run; a later mediation file is not applied. Main thread only.</remarks>
public sealed partial class MediationController : Component, IInitializable, ITickable, IDisposable
{
    [Inject(Optional = true)]
    private COPPA? _coppa = null;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject(Optional = true)]
    private IInternetConnection? _internetConnection = null;

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    private MediationFactory _mediationFactory = null!;

    [Inject(Optional = true)]
    private LevelChanger? _levelChanger = null;

    [Inject]
    private SeededRandom _random = null!;

    private readonly Dictionary<AdType, AbstractMediationAds> _mediationAds = new();
    private SeededRandom? _cacheRandom;
    private bool _initiated;
    private bool _waitsForAge;

    /// <summary>Raised at every pass of the caching loop.</summary>
    public event Action OnCache = delegate { };

    public MediationBanner? MediationBanner { get; private set; }

    public MediationInterstitial? MediationInterstitial { get; private set; }

    /// <summary>Never built: no rewarded ads object is made from the mediation file.</summary>
    public MediationReward? MediationReward { get; private set; }

    /// <summary>While false no waterfall loads a zone and the caching loop starts none.</summary>
    public bool WaterfallState { get; set; } = true;

    /// <summary>The wait drawn by the caching loop's last pass, in game seconds; 0 before the first.</summary>
    public float CacheRepeateTime { get; private set; }

    public bool Initiated => _initiated;

    public Zones.IBannerZone? CurrentBanner => MediationBanner?.ShowedBannerZone;

    public bool IsTestMode => false;

    public void Initialize()
    {
        _ovraDataHolder.OnMediationDataUpdated += OnMediationDataUpdated;
        if (_levelChanger != null) _levelChanger.OnStartLoad += OnStartLoad;
    }

    public void Dispose()
    {
        _ovraDataHolder.OnMediationDataUpdated -= OnMediationDataUpdated;
        if (_levelChanger != null) _levelChanger.OnStartLoad -= OnStartLoad;
        StopWaitingForAge();
    }

    public void Tick()
    {
        MediationBanner?.Tick();
        MediationInterstitial?.Tick();
        MediationReward?.Tick();
    }

    public void SetWaterfallState(bool state)
    {
        if (WaterfallState != state) WaterfallState = state;
    }

    private void OnMediationDataUpdated()
    {
        if (_coppa == null || _coppa.AgeExists)
        {
            Init();
            return;
        }
        if (_waitsForAge) return;
        _waitsForAge = true;
        _coppa.OnAgeUpdate += OnAgeUpdate;
    }

    private void OnAgeUpdate()
    {
        StopWaitingForAge();
        Init();
    }

    private void StopWaitingForAge()
    {
        if (!_waitsForAge || _coppa == null) return;
        _waitsForAge = false;
        _coppa.OnAgeUpdate -= OnAgeUpdate;
    }

    private void OnStartLoad(LevelId level)
    {
        if (_ovraDataHolder.MediationData != null) Init();
    }

    private void Init()
    {
        if (_initiated) return;
        var data = _ovraDataHolder.MediationData;
        if (data == null) return;
        _initiated = true;
        _mediationFactory.CreateAdapters();
        foreach (var entry in data.AdTypesData ?? [])
        {
            if (entry == null || _mediationAds.ContainsKey(entry.AdType)) continue;
            switch (entry.AdType)
            {
                case AdType.Banner:
                    MediationBanner = _mediationFactory.CreateMediationBanner(entry);
                    _mediationAds[AdType.Banner] = MediationBanner;
                    break;
                case AdType.Interstitial:
                    MediationInterstitial = _mediationFactory.CreateMediationInterstitial(entry);
                    _mediationAds[AdType.Interstitial] = MediationInterstitial;
                    break;
            }
        }
        StartRoutine(CachingLoop());
    }
}
