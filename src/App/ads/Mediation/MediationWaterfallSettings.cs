namespace LittleCity.Ads.Mediation;

/// <summary>How one ad type's waterfall fills: how many zones it loads before it stops, and whether the caching loop may start it.</summary>
public sealed record MediationWaterfallSettings(int CachedZonesCount, bool AutoCacheEnabled);
