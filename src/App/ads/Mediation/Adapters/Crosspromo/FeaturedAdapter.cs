namespace LittleCity.Ads.Mediation.Adapters.Crosspromo;

/// <summary>The maker's featured promotion as a network of the mediation; it has no SDK to start.</summary>
public sealed class FeaturedAdapter : AbstractMediationNetworkAdapter
{
    public override MediationNetwork Network => MediationNetwork.CrosspromoFeatured;
}
