using LittleCity.Ads.Mediation.Adapters;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation;

/// <summary>
/// Builds, once per run, the adapters of the networks the mediation file enables and this build carries, the zones
/// of each ad type in the server's priority order, and the per-type ads objects.
/// </summary>
/// <remarks>Classes come only from the <see cref="MediationClassTable"/>; server text never names a type. Main thread only.</remarks>
public sealed class MediationFactory : IAdvertismentVersionHolder
{
    [Inject]
    private DiContainer _diContainer = null!;

    [Inject]
    private OvraController _ovraController = null!;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    [Inject(Optional = true)]
    private MediationClassTable _classes = MediationClassTable.BuiltIn();

    private readonly Dictionary<MediationNetwork, AbstractMediationNetworkAdapter> _adaptersDictionary = new();

    /// <summary>The adapters built, by network.</summary>
    public IReadOnlyDictionary<MediationNetwork, AbstractMediationNetworkAdapter> Adapters => _adaptersDictionary;

    /// <summary>One adapter per network of the table that this build carries, whose keys, mode and module switch allow it.</summary>
    public void CreateAdapters()
    {
        var data = _ovraDataHolder.MediationData;
        foreach (var (network, className) in AdaptersData.AdaptersDictionary)
        {
            if (_classes.AdapterType(className) is not { } type) continue;
            if (!MediationFactoryChecker.CheckAdapterStatus(_ovraDataHolder, network)) continue;
            if (network is not (MediationNetwork.CrosspromoBackFill or MediationNetwork.CrosspromoFeatured)
                && (!MediationFactoryChecker.CheckMediationModeForAdapter(data?.MediationMode ?? default, network) || !ThirdPartyAds()))
                continue;
            if (CreateAdapter(type) is { } adapter) _adaptersDictionary[network] = adapter;
        }
    }

    public MediationBanner CreateMediationBanner(MediationAdTypeData adTypeData) =>
        CreateAds<MediationBanner>(adTypeData, Consts.BannerTimeout);

    public MediationInterstitial CreateMediationInterstitial(MediationAdTypeData adTypeData) =>
        CreateAds<MediationInterstitial>(adTypeData, Consts.InterstitialTimeout);

    public MediationReward CreateMediationReward(MediationAdTypeData adTypeData) =>
        CreateAds<MediationReward>(adTypeData, Consts.RewardTimeout);

    /// <summary>The zones of one ad type in server order: entries of a built network with a usable identifier.</summary>
    public List<IAdsZone> CreateZones(MediationAdTypeData adTypeData)
    {
        var zones = new List<IAdsZone>();
        foreach (var zoneData in adTypeData.ZonesData ?? [])
        {
            if (zoneData == null || !_adaptersDictionary.ContainsKey(zoneData.Network)) continue;
            if (!MediationFactoryChecker.CheckZoneStatus(zoneData)) continue;
            if (CreateAdZone(zoneData, adTypeData.AdType) is { } zone) zones.Add(zone);
        }
        return zones;
    }

    /// <summary>The zone of <paramref name="zoneData"/>'s network for <paramref name="adType"/>; none, in red in the log, for a pair this build lacks.</summary>
    public IAdsZone? CreateAdZone(MediationZoneData zoneData, AdType adType)
    {
        var className = AdaptersData.GetZoneClassName(zoneData.Network, adType);
        if (className is null || _classes.ZoneType(className) is not { } type
            || !_adaptersDictionary.TryGetValue(zoneData.Network, out var adapter))
        {
            _debugService?.Log($"{zoneData.Network} not supported {adType} ad type!", LogColor.Red);
            return null;
        }
        return _diContainer.Instantiate(type, [adapter, zoneData]) as IAdsZone;
    }

    /// <summary>Network name to SDK version, one entry per version holder this build carries.</summary>
    public Dictionary<string, string> GetAdaptersVersions()
    {
        var versions = new Dictionary<string, string>();
        foreach (var type in _classes.VersionHolders)
            if (_diContainer.Instantiate(type) is AbstractAdapterVersionHolder holder) versions[holder.Name] = holder.Version;
        return versions;
    }

    private bool ThirdPartyAds() => _ovraDataHolder.AppInfoData?.MediationModulesStatuses?.ThirdPartyAds == true;

    private AbstractMediationNetworkAdapter? CreateAdapter(Type type)
    {
        if (Activator.CreateInstance(type) is not AbstractMediationNetworkAdapter adapter) return null;
        var obj = _ovraController.Runtime.CreateDetached(type.Name);
        obj.AddComponent(adapter);
        _diContainer.Inject(adapter);
        _ovraController.SceneObject.AddChild(obj);
        return adapter;
    }

    private T CreateAds<T>(MediationAdTypeData adTypeData, float timeout) where T : AbstractMediationAds =>
        _diContainer.Instantiate<T>([CreateZones(adTypeData), timeout])
        ?? throw new InvalidOperationException($"{typeof(T).Name} could not be built");
}
