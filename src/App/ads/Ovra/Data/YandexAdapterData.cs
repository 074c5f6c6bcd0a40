/*
 * Carries one network's nullable key string inside MediationAdaptersData, without any checks.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>Yandex's application key.</summary>
public sealed class YandexAdapterData
{
    public string? AppId { get; set; }
}
