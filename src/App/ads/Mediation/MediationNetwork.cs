using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads.Mediation;

/// <summary>The ad networks a mediation zone can name.</summary>
/// <remarks>Read from server files by name; a name or number this build does not know reads as 0.</remarks>
[JsonConverter(typeof(DefaultUnknownEnumConverter))]
public enum MediationNetwork
{
    Unknown = 0,
    CrosspromoBackFill = 1,
    CrosspromoFeatured = 2,
    Yandex = 10,
    AdMob = 11,
    UnityAds = 12,
    IronSource = 13,
    Kidoz = 14,
    Vungle = 15,
    IronSourceMediation = 100,
}
