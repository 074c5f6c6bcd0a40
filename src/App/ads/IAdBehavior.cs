namespace LittleCity.Ads;

/// <summary>The ad facade's view of whatever serves the ads.</summary>
/// <remarks>
/// The first argument of every event is the ad id "{network}&lt;{zone}&gt;". Events may be raised on a network's
/// own thread; the facade re-posts them to the main thread.
/// </remarks>
public interface IAdBehavior
{
    event Action<string> OnAdvertismentInit;

    event Action<string, AdType> OnLoaded;

    event Action<string, AdType, string> OnFailedLoad;

    event Action<string, AdType> OnClosed;

    event Action<string, AdType> OnFinished;

    event Action<string, AdType, string> OnShowed;

    event Action<string, AdType> OnFailedShowed;

    event Action<string, AdType> OnClicked;

    event Action<string, string> OnRewardRecieved;

    bool Initiated { get; }

    void Init();

    bool IsAvailable(AdType adType);

    void Show(AdType adType, string tag);

    void Hide(AdType adType);

    void SetBannerPause(bool status);
}
