/*
 * Gives the preview zones their networks: each sealed adapter only answers with its network value,
 * and PreviewAdNetworks registers it under the adapter class name through which the mediation
 * table finds it.
 */
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Adapters;

namespace LittleCity.Tools.Ads;

/// <summary>A preview network: no SDK to start.</summary>
public abstract class PreviewAdapter : AbstractMediationNetworkAdapter
{
}

internal sealed class PreviewAdMobAdapter : PreviewAdapter
{
    public override MediationNetwork Network => MediationNetwork.AdMob;
}

internal sealed class PreviewUnityAdsAdapter : PreviewAdapter
{
    public override MediationNetwork Network => MediationNetwork.UnityAds;
}

internal sealed class PreviewIronSourceAdapter : PreviewAdapter
{
    public override MediationNetwork Network => MediationNetwork.IronSource;
}
