using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Data;

/// <summary>The platform a server file describes; its name is the first segment of every server path.</summary>
/// <remarks>Read from server files by name; a name or number this build does not know reads as 0.</remarks>
[JsonConverter(typeof(DefaultUnknownEnumConverter))]
public enum Platform
{
    Unknown = 0,
    Android = 1,
    iOS = 2,
}
