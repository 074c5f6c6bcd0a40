namespace LittleCity.Ads.Mediation.Zones;

/// <summary>One ad slot of one network for one ad type: loads an ad, tells whether one is loaded, gives it up.</summary>
/// <remarks>
/// <see cref="OnLoad"/> and <see cref="OnFailedLoad"/> may be raised on a network's own thread; the loaded and
/// loading flags are written there and read on the main thread, so implementations keep them atomic.
/// </remarks>
public interface IAdsZone : IDisposable
{
    event Action OnLoad;

    event Action OnFailedLoad;

    MediationZoneDataProxy ZoneData { get; }

    bool IsLoaded { get; }

    bool IsLoadingInProgress { get; }

    /// <summary>Starts loading one ad; the answer comes as <see cref="OnLoad"/> or <see cref="OnFailedLoad"/>, maybe never.</summary>
    void Load();
}
