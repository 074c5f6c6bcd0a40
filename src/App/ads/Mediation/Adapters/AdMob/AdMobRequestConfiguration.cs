namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>The SDK's request configuration: only the child-directed treatment tag is used.</summary>
/// <param name="TagForChildDirectedTreatment">True marks every request as directed to children; none leaves it unspecified.</param>
public sealed record AdMobRequestConfiguration(bool? TagForChildDirectedTreatment);
