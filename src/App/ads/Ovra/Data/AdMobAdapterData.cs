namespace LittleCity.Ads.Ovra.Data;

/// <summary>AdMob's application key.</summary>
public sealed class AdMobAdapterData
{
    public string? AppId { get; set; }
}
