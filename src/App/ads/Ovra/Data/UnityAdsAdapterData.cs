/*
 * Carries one network's nullable key string inside MediationAdaptersData, without any checks.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>UnityAds's application key.</summary>
public sealed class UnityAdsAdapterData
{
    public string? AppId { get; set; }
}
