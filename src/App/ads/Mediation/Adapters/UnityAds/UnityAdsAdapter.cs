using System.Globalization;
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>The UnityAds network: hands the SDK the consent and starts it with the game identifier.</summary>
public sealed class UnityAdsAdapter : AbstractMediationNetworkAdapter
{
    [Inject]
    private IUnityAdsSdk _sdk = null!;

    private readonly List<IBannerZone> _loadStartedBanners = [];

    public override MediationNetwork Network => MediationNetwork.UnityAds;

    public IUnityAdsSdk Sdk => _sdk;

    /// <summary>Whether some banner zone has started a banner load in this run.</summary>
    public bool IsAnyBannerLoadStarted
    {
        get
        {
            lock (_loadStartedBanners) return _loadStartedBanners.Count > 0;
        }
    }

    public override void Init()
    {
        base.Init();
        var appId = _ovraDataHolder.MediationData?.AdaptersData?.UnityAdsAdapterData?.AppId;
        if (string.IsNullOrEmpty(appId)) return;
        _sdk.SetBannerPosition(GetBannerPosition(MediationSettings.BannerPosition));
        var consent = _askForConsent?.ConsentResult ?? false;
        _sdk.SetMetaData("gdpr", new Dictionary<string, string> { ["consent"] = consent.ToString(CultureInfo.InvariantCulture) });
        _sdk.Initialize(appId, _mediationController.IsTestMode, enablePerPlacementLoad: true);
    }

    public UnityAdsBannerPosition GetBannerPosition(BannerPosition position) =>
        position == BannerPosition.Top ? UnityAdsBannerPosition.TopCenter : UnityAdsBannerPosition.BottomCenter;

    /// <summary>True adds <paramref name="zone"/> to the zones that started a banner load; false takes it off.</summary>
    public void ChangeBannerLoadStatus(IBannerZone zone, bool status)
    {
        lock (_loadStartedBanners)
        {
            if (status && !_loadStartedBanners.Contains(zone)) _loadStartedBanners.Add(zone);
            else if (!status) _loadStartedBanners.Remove(zone);
        }
    }
}
