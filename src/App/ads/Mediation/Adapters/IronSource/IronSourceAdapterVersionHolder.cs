namespace LittleCity.Ads.Mediation.Adapters.IronSource;

/// <summary>The IronSource SDK's version for the app-info page.</summary>
public sealed class IronSourceAdapterVersionHolder : AbstractAdapterVersionHolder
{
    public override string Name => nameof(MediationNetwork.IronSource);

    public override string Version => "7.2.0-r";
}
