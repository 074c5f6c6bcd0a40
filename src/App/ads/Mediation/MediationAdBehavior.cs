using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Mediation;

/// <summary>
/// The facade's view of the mediation: availability, shows, hides and the banner pause go to the controller's
/// per-type ads objects; the adapters' ad events come back through it.
/// </summary>
/// <remarks>
/// Requests run on the main thread; the adapter side may be called on a network's thread and raises its events
/// there at once. The tag of the last interstitial or rewarded request is shared by both sides under one lock.
/// </remarks>
public sealed partial class MediationAdBehavior : Component, IAdBehavior
{
    private readonly object _tagGate = new();

    [Inject]
    private MediationController _mediationController = null!;

    private string _adTag = "";

    public event Action<string> OnAdvertismentInit = delegate { };

    public event Action<string, AdType> OnLoaded = delegate { };

    public event Action<string, AdType, string> OnFailedLoad = delegate { };

    public event Action<string, AdType> OnClosed = delegate { };

    public event Action<string, AdType> OnFinished = delegate { };

    public event Action<string, AdType, string> OnShowed = delegate { };

    public event Action<string, AdType> OnFailedShowed = delegate { };

    public event Action<string, AdType> OnClicked = delegate { };

    public event Action<string, string> OnRewardRecieved = delegate { };

    /// <summary>Never set: the mediation starts by itself.</summary>
    public bool Initiated { get; private set; }

    /// <summary>The tag of the last interstitial or rewarded request; empty after such an ad closed.</summary>
    public string AdTag
    {
        get { lock (_tagGate) return _adTag; }
        private set { lock (_tagGate) _adTag = value; }
    }

    public void Init()
    {
    }

    public bool IsAvailable(AdType adType) => adType switch
    {
        AdType.Banner => _mediationController.MediationBanner?.IsAvailable() == true,
        AdType.Interstitial => _mediationController.MediationInterstitial?.IsAvailable() == true,
        AdType.Rewarded => _mediationController.MediationReward?.IsAvailable() == true,
        _ => false,
    };

    public void Show(AdType adType, string tag)
    {
        switch (adType)
        {
            case AdType.Interstitial when _mediationController.MediationInterstitial is { } interstitial:
                AdTag = tag;
                interstitial.Show(tag);
                break;
            case AdType.Rewarded when _mediationController.MediationReward is { } reward:
                AdTag = tag;
                reward.Show(tag);
                break;
            case AdType.Banner:
                _mediationController.MediationBanner?.Show();
                break;
        }
    }

    public void Hide(AdType adType)
    {
        if (adType == AdType.Banner) _mediationController.MediationBanner?.Hide();
    }

    public void SetBannerPause(bool status) => _mediationController.MediationBanner?.Pause(status);
}
