namespace LittleCity.Ads.Mediation.Adapters.IronSource;

/// <summary>An error of the SDK.</summary>
public sealed record IronSourceError(int Code, string Description);
