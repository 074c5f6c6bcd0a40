using System.Globalization;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Adapters;

/// <summary>One ad network inside the mediation: starts its SDK and forwards its zones' ad events to the ad behaviour.</summary>
/// <remarks>
/// Lives on a scene object of its own, made by the factory; <see cref="Init"/> runs when that object first starts,
/// a frame after it was made. The forwarders run on whatever thread the network answers on.
/// </remarks>
public abstract class AbstractMediationNetworkAdapter : Component
{
    public const string ZoneIdFormat = "{0}<{1}>";

    [Inject(Optional = true)]
    protected IDebugService? _debugService;

    [Inject(Optional = true)]
    protected IAskForConsent? _askForConsent;

    [Inject]
    protected OvraDataHolder _ovraDataHolder = null!;

    [Inject]
    protected MediationController _mediationController = null!;

    [Inject]
    protected MediationAdBehavior _mediationAdBehavior = null!;

    public abstract MediationNetwork Network { get; }

    /// <summary>Starts the network; a subclass calls the base first.</summary>
    public virtual void Init() => _debugService?.Log(DebugTags.ADS, $"Adapter initiating: {Network}");

    /// <summary>The ad id of a zone's events: "{network}&lt;{zone}&gt;", the network alone without a zone.</summary>
    public string GetZoneIdString(MediationZoneDataProxy? zoneData) => zoneData is null
        ? Network.ToString()
        : string.Format(CultureInfo.InvariantCulture, ZoneIdFormat, Network, zoneData.ZoneId);

    public void Loaded(MediationZoneDataProxy? zoneData, AdType adType) => _mediationAdBehavior.Loaded(GetZoneIdString(zoneData), adType);

    public void FailedLoad(MediationZoneDataProxy? zoneData, AdType adType, string error) =>
        _mediationAdBehavior.FailedLoad(GetZoneIdString(zoneData), adType, error);

    public void Closed(MediationZoneDataProxy? zoneData, AdType adType) => _mediationAdBehavior.Closed(GetZoneIdString(zoneData), adType);

    public void Finished(MediationZoneDataProxy? zoneData, AdType adType) => _mediationAdBehavior.Finished(GetZoneIdString(zoneData), adType);

    public void Showed(MediationZoneDataProxy? zoneData, AdType adType) => _mediationAdBehavior.Showed(GetZoneIdString(zoneData), adType);

    public void FailedShowed(MediationZoneDataProxy? zoneData, AdType adType) =>
        _mediationAdBehavior.FailedShowed(GetZoneIdString(zoneData), adType);

    public void Clicked(MediationZoneDataProxy? zoneData, AdType adType) => _mediationAdBehavior.Clicked(GetZoneIdString(zoneData), adType);

    public void RewardReceived(MediationZoneDataProxy? zoneData, string tag) =>
        _mediationAdBehavior.RewardRecieved(GetZoneIdString(zoneData), tag);

    protected override void OnStart() => Init();
}
