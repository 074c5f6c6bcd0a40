using LittleCity.Ads.Mediation.Zones;
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Mediation;

/// <summary>The zones of one ad type in priority order, and the waterfall that keeps them loaded.</summary>
/// <remarks>Built by the factory through the container; main thread only.</remarks>
public abstract class AbstractMediationAds
{
    [Inject]
    private DiContainer _diContainer = null!;

    protected readonly List<IAdsZone> _zones;

    private MediationWaterfall? _waterfall;
    private MediationWaterfallSettings? _waterfallSettings;

    protected AbstractMediationAds(List<IAdsZone> zones, float timeout)
    {
        _zones = zones;
        Timeout = timeout;
    }

    public abstract AdType AdType { get; }

    /// <summary>Seconds of real time one zone may take to load.</summary>
    public float Timeout { get; }

    /// <summary>The zones in priority order; the list never changes.</summary>
    public IReadOnlyList<IAdsZone> Zones => _zones;

    public MediationWaterfall Waterfall => _waterfall ??=
        _diContainer.Instantiate<MediationWaterfall>([_zones, AdType, Timeout, WaterfallSettings])!;

    public MediationWaterfallSettings WaterfallSettings => _waterfallSettings ??= MediationSettings.WaterfallsSettings[AdType];

    public bool IsAvailable() => _zones.Exists(z => z.IsLoaded);

    /// <summary>Starts the waterfall when asked by hand or when the type caches by itself.</summary>
    public void Load(bool isManual)
    {
        if (isManual || WaterfallSettings.AutoCacheEnabled) Waterfall.StartWaterfall();
    }

    /// <summary>The first loaded zone in priority order; none when nothing is loaded.</summary>
    public IAdsZone? GetAdsZone() => _zones.Find(z => z.IsLoaded);

    /// <summary>The first loaded zone after <paramref name="zone"/>; the whole list when it is not in it.</summary>
    public IAdsZone? GetNextAdsZone(IAdsZone? zone)
    {
        var from = zone is null ? -1 : _zones.IndexOf(zone);
        for (var i = from + 1; i < _zones.Count; i++)
            if (_zones[i].IsLoaded) return _zones[i];
        return null;
    }

    public virtual void Tick() => Waterfall.Tick();

    /// <summary>Shows <paramref name="zone"/> through <paramref name="show"/>; a failed show hands on to the next loaded zone.</summary>
    protected void ShowFallingThrough<TZone>(IAdsZone? zone, Action<TZone, Action> show) where TZone : class, IAdsZone
    {
        if (zone is TZone typed) show(typed, () => ShowFallingThrough(GetNextAdsZone(zone), show));
    }
}
