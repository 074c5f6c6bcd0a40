using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Data;

/// <summary>Kinds of promotion icons.</summary>
/// <remarks>Read from server files by name; a name or number this build does not know reads as 0.</remarks>
[JsonConverter(typeof(DefaultUnknownEnumConverter))]
public enum CrosspromoIconType
{
    Unknown = 0,
    Small = 1,
    Big = 2,
    WinPopup = 3,
}
