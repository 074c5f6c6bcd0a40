using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Zones;

/// <summary>The common part of every zone of the network whose adapter is <typeparamref name="T"/>.</summary>
/// <remarks>
/// Built by the factory through the container with the network's adapter and the server's zone entry. The
/// loading flag is volatile: networks write it on their own threads.
/// </remarks>
public abstract class AbstractAdsZone<T> : IAdsZone where T : AbstractMediationNetworkAdapter
{
    [Inject(Optional = true)]
    protected IDebugService? _debugService;

    protected readonly T _adapter;

    private volatile bool _isLoadingInProgress;

    /// <exception cref="ArgumentException">The adapter is not a <typeparamref name="T"/>.</exception>
    protected AbstractAdsZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData)
    {
        _adapter = adapter as T ?? throw new ArgumentException(
            $"{GetType().Name} needs a {typeof(T).Name}, not a {adapter?.GetType().Name ?? "null"}", nameof(adapter));
        ZoneData = new MediationZoneDataProxy(zoneData.Network, MediationUtils.GetZoneId(zoneData, AdType));
    }

    public event Action OnLoad = delegate { };

    public event Action OnFailedLoad = delegate { };

    public MediationZoneDataProxy ZoneData { get; }

    public bool IsLoadingInProgress
    {
        get => _isLoadingInProgress;
        protected set => _isLoadingInProgress = value;
    }

    /// <summary>The zone's ad type; a constant of the subclass, read by the base constructor.</summary>
    public abstract AdType AdType { get; }

    public abstract bool IsLoaded { get; }

    public abstract void Load();

    public abstract void Dispose();

    protected void Loaded() => OnLoad();

    /// <summary>The network loaded an ad: the load is over, the adapter and then this zone's listeners hear of it.</summary>
    protected void ReportLoaded()
    {
        IsLoadingInProgress = false;
        _adapter.Loaded(ZoneData, AdType);
        Loaded();
    }

    /// <summary>The network failed a load with <paramref name="message"/>: the load is over, the adapter and then this zone's listeners hear of it.</summary>
    protected void ReportFailedLoad(string message)
    {
        IsLoadingInProgress = false;
        _adapter.FailedLoad(ZoneData, AdType, message);
        FailedLoaded();
    }

    protected void FailedLoaded() => OnFailedLoad();
}
