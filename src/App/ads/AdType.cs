using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads;

/// <summary>Kinds of ads.</summary>
/// <remarks>Read from server files by name; a name or number this build does not know reads as <see cref="Unknown"/>.</remarks>
[JsonConverter(typeof(DefaultUnknownEnumConverter))]
public enum AdType
{
    Unknown = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
