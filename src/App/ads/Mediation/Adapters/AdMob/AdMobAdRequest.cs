namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>One ad request: no keywords, extras or targeting (a fresh one for every load).</summary>
public sealed record AdMobAdRequest;
