using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Mediation;

/// <summary>Reloads rewarded ads by hand after a rewarded ad closed without its reward, when the caching loop does not.</summary>
/// <remarks>With automatic caching on for every type it never loads; it listens all the same. Main thread only.</remarks>
public sealed class MediationManualLoader : IInitializable, IDisposable
{
    [Inject]
    private MediationController _mediationController = null!;

    [Inject]
    private AdvertismentController _advertismentController = null!;

    private bool _rewardReceived;

    public void Initialize()
    {
        _advertismentController.OnShowed += OnShowed;
        _advertismentController.OnClosed += OnClosed;
        _advertismentController.OnRewardRecieved += OnRewardRecieved;
    }

    public void Dispose()
    {
        _advertismentController.OnShowed -= OnShowed;
        _advertismentController.OnClosed -= OnClosed;
        _advertismentController.OnRewardRecieved -= OnRewardRecieved;
    }

    /// <summary>Starts the waterfall of <paramref name="adType"/> by hand when its ads object exists.</summary>
    public void Load(AdType adType)
    {
        AbstractMediationAds? ads = adType switch
        {
            AdType.Banner => _mediationController.MediationBanner,
            AdType.Interstitial => _mediationController.MediationInterstitial,
            AdType.Rewarded => _mediationController.MediationReward,
            _ => null,
        };
        ads?.Load(true);
    }

    private void OnShowed(string id, AdType adType, string tag)
    {
        if (adType == AdType.Rewarded) _rewardReceived = false;
    }

    private void OnRewardRecieved(string id, string tag) => _rewardReceived = true;

    private void OnClosed(string id, AdType adType)
    {
        if (adType != AdType.Rewarded || _rewardReceived) return;
        if (!MediationSettings.WaterfallsSettings.TryGetValue(AdType.Rewarded, out var settings) || settings.AutoCacheEnabled) return;
        _mediationController.MediationReward?.Load(true);
    }
}
