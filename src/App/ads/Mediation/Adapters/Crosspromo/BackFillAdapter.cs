namespace LittleCity.Ads.Mediation.Adapters.Crosspromo;

/// <summary>The maker's back-fill promotion as a network of the mediation; it has no SDK to start.</summary>
public sealed class BackFillAdapter : AbstractMediationNetworkAdapter
{
    public override MediationNetwork Network => MediationNetwork.CrosspromoBackFill;
}
