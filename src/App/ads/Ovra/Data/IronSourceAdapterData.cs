/*
 * Carries one network's two nullable key strings inside MediationAdaptersData, without any checks.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>IronSource's application keys.</summary>
public sealed class IronSourceAdapterData
{
    public string? AppId { get; set; }

    public string? AdQualityAppKey { get; set; }
}
