using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>
/// A UnityAds placement shown full screen: it listens to the SDK's global listener and keeps the events of its own
/// placement, compared without regard to case. The SDK keeps the ad.
/// </summary>
public abstract class UnityAdsPlacementZone : AbstractAdsZone<UnityAdsAdapter>, IUnityAdsListener
{
    protected UnityAdsPlacementZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData) : base(adapter, zoneData) =>
        _adapter.Sdk.AddListener(this);

    public override bool IsLoaded => _adapter.Sdk.IsReady(ZoneData.ZoneId);

    /// <summary>Asks the SDK to load the placement; the loading flag is never set.</summary>
    public override void Load() => _adapter.Sdk.Load(ZoneData.ZoneId);

    /// <summary>Shows the ready placement; the callback is never called.</summary>
    public void Show(string tag, Action failedShowCallback)
    {
        if (IsLoaded) _adapter.Sdk.Show(ZoneData.ZoneId);
    }

    public override void Dispose()
    {
    }

    public void OnUnityAdsReady(string placementId)
    {
        if (!Mine(placementId)) return;
        _adapter.Loaded(ZoneData, AdType);
        Loaded();
    }

    /// <summary>Ignored: the error names no placement.</summary>
    public void OnUnityAdsDidError(string message)
    {
    }

    public void OnUnityAdsDidStart(string placementId)
    {
        if (Mine(placementId)) _adapter.Showed(ZoneData, AdType);
    }

    public void OnUnityAdsDidFinish(string placementId, UnityAdsShowResult showResult)
    {
        if (!Mine(placementId)) return;
        Finished(showResult);
        _adapter.Closed(ZoneData, AdType);
    }

    /// <summary>What the zone reports before the close.</summary>
    protected virtual void Finished(UnityAdsShowResult showResult)
    {
    }

    private bool Mine(string placementId) => string.Equals(placementId, ZoneData.ZoneId, StringComparison.OrdinalIgnoreCase);
}
