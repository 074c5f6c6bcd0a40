/*
 * Plays the demand-only IronSource SDK on the shared simulated network, with ads addressed by
 * instance id instead of by ad object. A filled load puts the id in a ready set and raises the
 * loaded event; a show takes the id out again and passes the network's answers on as events
 * carrying that id. InitDemandOnly must run before any load is answered, because the network holds
 * loads until its start. Interstitials and rewarded videos keep separate ready sets, each guarded
 * by a lock on the set itself.
 */
using LittleCity.Ads.Mediation.Adapters.IronSource;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>The IronSource SDK in demand-only mode as the simulation plays it: instances by id, through the one simulated SDK.</summary>
/// <remarks>No consent value and no child-directed flag are passed to this SDK: its requests log "not sent".</remarks>
public sealed class SimulatedIronSourceSdk(SimulatedAdNetwork network) : IIronSourceSdk
{
    public const string ChildDirected = "not sent";

    /// <summary>
    /// Ids with a fill that has not been shown yet. The worker thread adds them and a show removes
    /// them; being a set, two fills of one id still allow just one show.
    /// </summary>
    private readonly HashSet<string> _readyInterstitials = new(StringComparer.Ordinal);
    private readonly HashSet<string> _readyVideos = new(StringComparer.Ordinal);

    /// <summary>
    /// Events start with an empty handler so that raising them needs no null check. Those that
    /// answer a load or show are raised on the scheduler's worker thread.
    /// </summary>
    public event Action<string> OnInterstitialReady = delegate { };

    public event Action<string, IronSourceError> OnInterstitialLoadFailed = delegate { };

    public event Action<string, IronSourceError> OnInterstitialShowFailed = delegate { };

    public event Action<string> OnInterstitialClicked = delegate { };

    public event Action<string> OnInterstitialOpened = delegate { };

    public event Action<string> OnInterstitialClosed = delegate { };

    public event Action<string> OnRewardedVideoOpened = delegate { };

    public event Action<string> OnRewardedVideoClosed = delegate { };

    public event Action<string> OnRewardedVideoLoaded = delegate { };

    public event Action<string> OnRewardedVideoRewarded = delegate { };

    public event Action<string, IronSourceError> OnRewardedVideoShowFailed = delegate { };

    public event Action<string> OnRewardedVideoClicked = delegate { };

    public event Action<string, IronSourceError> OnRewardedVideoLoadFailed = delegate { };

    public SimulatedAdNetwork Network => network;

    /// <summary>The ad units of the last initialisation.</summary>
    public IReadOnlyList<string> AdUnits { get; private set; } = [];

    /// <summary>Whether the app is in the background, as the last pause call said.</summary>
    public bool Paused { get; private set; }

    public void ValidateIntegration() => network.Note("IronSource integration validated");

    /// <summary>
    /// The start releases loads held for this network. A repeated call replaces AdUnits but does
    /// not start the network again.
    /// </summary>
    public void InitDemandOnly(string appKey, params string[] adUnits)
    {
        AdUnits = adUnits;
        network.Start(MediationNetwork.IronSource);
    }

    public void OnApplicationPause(bool paused) => Paused = paused;

    public void LoadInterstitial(string instanceId) => network.Load(MediationNetwork.IronSource, "Interstitial load", instanceId, ChildDirected,
        () =>
        {
            // The id is marked ready before the event, so a handler that asks IsInterstitialReady
            // or shows at once finds it. The lock is released first, so handlers do not run under
            // it.
            lock (_readyInterstitials) _readyInterstitials.Add(instanceId);
            OnInterstitialReady(instanceId);
        },
        message => OnInterstitialLoadFailed(instanceId, new IronSourceError(509, message)));

    public bool IsInterstitialReady(string instanceId)
    {
        lock (_readyInterstitials) return _readyInterstitials.Contains(instanceId);
    }

    public void ShowInterstitial(string instanceId)
    {
        bool ready;
        // Remove tests and takes the id in one step, so two shows cannot both use one fill.
        lock (_readyInterstitials) ready = _readyInterstitials.Remove(instanceId);
        if (!ready)
        {
            // A show without a fill is answered here and does not reach ShowFullscreen, so the
            // network's Requests has no entry for it.
            network.Scheduler.Schedule(0, () => OnInterstitialShowFailed(instanceId, new IronSourceError(509, "No ads to show")));
            return;
        }
        // The id is already used up here, so a show that fails by the scenario also needs a new
        // load. The close ignores the earned flag, which is false for an interstitial.
        network.ShowFullscreen(MediationNetwork.IronSource, AdType.Interstitial, instanceId, () => OnInterstitialOpened(instanceId),
            message => OnInterstitialShowFailed(instanceId, new IronSourceError(520, message)),
            () => OnInterstitialClicked(instanceId), _ => OnInterstitialClosed(instanceId));
    }

    public void LoadRewardedVideo(string instanceId) => network.Load(MediationNetwork.IronSource, "Rewarded load", instanceId, ChildDirected,
        () =>
        {
            // Kept apart from the interstitials, so a fill here does not make the same id ready as
            // an interstitial.
            lock (_readyVideos) _readyVideos.Add(instanceId);
            OnRewardedVideoLoaded(instanceId);
        },
        message => OnRewardedVideoLoadFailed(instanceId, new IronSourceError(509, message)));

    public bool IsRewardedVideoAvailable(string instanceId)
    {
        lock (_readyVideos) return _readyVideos.Contains(instanceId);
    }

    public void ShowRewardedVideo(string instanceId)
    {
        bool ready;
        lock (_readyVideos) ready = _readyVideos.Remove(instanceId);
        if (!ready)
        {
            network.Scheduler.Schedule(0, () => OnRewardedVideoShowFailed(instanceId, new IronSourceError(509, "No ads to show")));
            return;
        }
        network.ShowFullscreen(MediationNetwork.IronSource, AdType.Rewarded, instanceId, () => OnRewardedVideoOpened(instanceId),
            message => OnRewardedVideoShowFailed(instanceId, new IronSourceError(520, message)),
            () => OnRewardedVideoClicked(instanceId), earned =>
            {
                // The reward comes before the close, so a listener knows of it when the ad ends.
                // With the Watch outcome and 5 reward seconds, a close at 4 seconds raises only
                // the closed event, while one at exactly 5 raises both.
                if (earned) OnRewardedVideoRewarded(instanceId);
                OnRewardedVideoClosed(instanceId);
            });
    }
}
