using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads.Mediation;

/// <summary>Whose waterfall serves the ads.</summary>
/// <remarks>Read from server files by name; a name or number this build does not know reads as 0.</remarks>
[JsonConverter(typeof(DefaultUnknownEnumConverter))]
public enum MediationMode
{
    Quintar = 0,
    IronSource = 1,
}
