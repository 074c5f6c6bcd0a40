/*
 * Carries one network's nullable key string inside MediationAdaptersData, without any checks.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>Vungle's application key.</summary>
public sealed class VungleAdapterData
{
    public string? AppId { get; set; }
}
