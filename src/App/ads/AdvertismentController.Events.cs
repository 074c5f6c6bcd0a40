namespace LittleCity.Ads;

public partial class AdvertismentController
{
    /// <summary>The facade has started ("Master"), or the ad behaviour reported its start.</summary>
    public virtual event Action<string>? OnAdvertismentInit;

    /// <summary>An ad was loaded (ad id, kind).</summary>
    public virtual event Action<string, AdType>? OnLoaded;

    /// <summary>A load failed (ad id, kind); the error text only reaches the log.</summary>
    public virtual event Action<string, AdType>? OnFailedLoad;

    /// <summary>An ad has closed (ad id, kind).</summary>
    public virtual event Action<string, AdType>? OnClosed;

    /// <summary>An ad ran to its end (ad id, kind).</summary>
    public virtual event Action<string, AdType>? OnFinished;

    /// <summary>An ad is on screen (ad id, kind, tag of the show request).</summary>
    public virtual event Action<string, AdType, string>? OnShowed;

    /// <summary>A show failed (ad id, kind).</summary>
    public virtual event Action<string, AdType>? OnFailedShowed;

    /// <summary>The player tapped an ad (ad id, kind).</summary>
    public virtual event Action<string, AdType>? OnClicked;

    /// <summary>An ad granted its reward (ad id, tag of the show request).</summary>
    public virtual event Action<string, string>? OnRewardRecieved;

    private void Subscribe(IAdBehavior? behaviour)
    {
        if (behaviour == null) return;
        behaviour.OnAdvertismentInit += HandleInit;
        behaviour.OnClicked += HandleClicked;
        behaviour.OnClosed += HandleClosed;
        behaviour.OnFailedLoad += HandleFailedLoad;
        behaviour.OnFinished += HandleFinished;
        behaviour.OnLoaded += HandleLoaded;
        behaviour.OnShowed += HandleShowed;
        behaviour.OnFailedShowed += HandleFailedShowed;
        behaviour.OnRewardRecieved += HandleRewardRecieved;
    }

    private void Unsubscribe(IAdBehavior? behaviour)
    {
        if (behaviour == null) return;
        behaviour.OnAdvertismentInit -= HandleInit;
        behaviour.OnClicked -= HandleClicked;
        behaviour.OnClosed -= HandleClosed;
        behaviour.OnFailedLoad -= HandleFailedLoad;
        behaviour.OnFinished -= HandleFinished;
        behaviour.OnLoaded -= HandleLoaded;
        behaviour.OnShowed -= HandleShowed;
        behaviour.OnFailedShowed -= HandleFailedShowed;
        behaviour.OnRewardRecieved -= HandleRewardRecieved;
    }

    private void HandleInit(string id) => Repost($"{id} initialized", () =>
        Raise(OnAdvertismentInit, nameof(OnAdvertismentInit), h => h(id)));

    private void HandleLoaded(string id, AdType type) => Repost($"{id} on loaded: {type}", () =>
        Raise(OnLoaded, nameof(OnLoaded), h => h(id, type)));

    private void HandleFailedLoad(string id, AdType type, string error) => Repost($"{id} on failed load: {type} with error: {error}", () =>
        Raise(OnFailedLoad, nameof(OnFailedLoad), h => h(id, type)));

    private void HandleClosed(string id, AdType type) => Repost($"{id} on closed: {type}", () =>
        Raise(OnClosed, nameof(OnClosed), h => h(id, type)));

    private void HandleFinished(string id, AdType type) => Repost($"{id} on finished: {type}", () =>
        Raise(OnFinished, nameof(OnFinished), h => h(id, type)));

    private void HandleShowed(string id, AdType type, string tag) => Repost($"{id} on showed: {type}", () =>
        Raise(OnShowed, nameof(OnShowed), h => h(id, type, tag)));

    private void HandleFailedShowed(string id, AdType type) => Repost($"{id} on failed showed: {type}", () =>
        Raise(OnFailedShowed, nameof(OnFailedShowed), h => h(id, type)));

    private void HandleClicked(string id, AdType type) => Repost($"{id} On click: {type}", () =>
        Raise(OnClicked, nameof(OnClicked), h => h(id, type)));

    private void HandleRewardRecieved(string id, string tag) => Repost($"{id} reward recieved: {tag}", () =>
        Raise(OnRewardRecieved, nameof(OnRewardRecieved), h => h(id, tag)));

    /// <summary>Captures the event on any thread; logs and raises it on the main thread.</summary>
    private void Repost(string logLine, Action raise) => OnMainThread(() =>
    {
        Log(logLine);
        raise();
    });
}
