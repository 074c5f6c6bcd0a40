namespace LittleCity.Ads;

/// <summary>Kinds of ads.</summary>
public enum AdType
{
    Unknown = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
