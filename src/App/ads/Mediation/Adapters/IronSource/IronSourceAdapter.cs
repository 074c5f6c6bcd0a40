using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;

namespace LittleCity.Ads.Mediation.Adapters.IronSource;

/// <summary>The IronSource network in demand-only mode: interstitials and rewarded videos, no banner, no consent value.</summary>
public sealed class IronSourceAdapter : AbstractMediationNetworkAdapter
{
    [Inject]
    private IIronSourceSdk _sdk = null!;

    [Inject]
    private MainThreadDispatcher _dispatcher = null!;

    public override MediationNetwork Network => MediationNetwork.IronSource;

    public IIronSourceSdk Sdk => _sdk;

    public override void Init()
    {
        base.Init();
        _sdk.ValidateIntegration();
        _sdk.InitDemandOnly(_ovraDataHolder.MediationData?.AdaptersData?.IronSourceAdapterData?.AppId ?? "", "interstitial", "rewardedvideo");
    }

    /// <summary>The SDK's banner position values: 1 for the top, 2 for anything else.</summary>
    public int GetBannerPosition(BannerPosition position) => position == BannerPosition.Top ? 1 : 2;

    protected override void OnAppPause(bool paused) => _sdk.OnApplicationPause(paused);

    /// <summary>
    /// Runs a zone's failed-show callback on the main thread: the SDK reports the failure on its own thread, and the
    /// callback goes on to show the next loaded zone, which belongs on the main thread like every show.
    /// </summary>
    public void OnMainThread(Action action) => _dispatcher.Post(action);
}
