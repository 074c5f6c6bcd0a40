namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>The AdMob SDK's version for the app-info page.</summary>
public sealed class AdMobAdapterVersionHolder : AbstractAdapterVersionHolder
{
    public override string Name => nameof(MediationNetwork.AdMob);

    public override string Version => "6.0.1";
}
