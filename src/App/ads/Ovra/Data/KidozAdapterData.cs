/*
 * Carries one network's two nullable strings inside MediationAdaptersData, without any checks.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>Kidoz's publisher keys.</summary>
public sealed class KidozAdapterData
{
    public string? PublisherId { get; set; }

    public string? SecurityToken { get; set; }
}
