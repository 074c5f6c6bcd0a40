using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Game.Houses;

/// <summary>One row of the building configuration: a house, its access kind and its vehicle character.</summary>
/// <remarks>
/// Read from the packaged JSON by member name. The house and the vehicle must be declared names; an access kind
/// the build does not know reads as <see cref="ContentType.Free"/>, and any value other than
/// <see cref="ContentType.Ads"/> counts as free.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BuildingConfig
{
    [JsonProperty("_name")]
    private string _name = "";

    [JsonProperty("_building")]
    [JsonConverter(typeof(StrictEnumConverter))]
    private Buildings _building;

    [JsonProperty("_adsContentType")]
    [JsonConverter(typeof(DefaultUnknownEnumConverter))]
    private ContentType _adsContentType;

    [JsonProperty("_wheelby")]
    [JsonConverter(typeof(StrictEnumConverter))]
    private Wheelbys _wheelby;

    /// <summary>For the JSON reader.</summary>
    public BuildingConfig()
    {
    }

    public BuildingConfig(Buildings building, ContentType adsContentType, Wheelbys wheelby)
    {
        _name = building.ToString();
        _building = building;
        _adsContentType = adsContentType;
        _wheelby = wheelby;
    }

    public Buildings Building => _building;

    public ContentType AdsContentType => _adsContentType;

    public Wheelbys Wheelby => _wheelby;

    public override string ToString() => _name.Length > 0 ? _name : _building.ToString();
}
