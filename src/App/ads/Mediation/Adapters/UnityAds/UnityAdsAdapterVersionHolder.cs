using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Mediation.Adapters.UnityAds;

/// <summary>The UnityAds SDK's version for the app-info page.</summary>
public sealed class UnityAdsAdapterVersionHolder : AbstractAdapterVersionHolder
{
    [Inject]
    private IUnityAdsSdk _sdk = null!;

    public override string Name => nameof(MediationNetwork.UnityAds);

    public override string Version => _sdk.Version;
}
