/*
 * Groups the key records that MediationData carries, one nullable property per ad network. A
 * network absent from the file stays null, so readers must test each record before use.
 */
namespace LittleCity.Ads.Ovra.Data;

/// <summary>The networks' application keys, one record per network used.</summary>
public sealed class MediationAdaptersData
{
    public AdMobAdapterData? AdMobAdapterData { get; set; }

    public YandexAdapterData? YandexAdapterData { get; set; }

    public UnityAdsAdapterData? UnityAdsAdapterData { get; set; }

    public IronSourceAdapterData? IronSourceAdapterData { get; set; }

    public KidozAdapterData? KidozAdapterData { get; set; }

    public VungleAdapterData? VungleAdapterData { get; set; }
}
