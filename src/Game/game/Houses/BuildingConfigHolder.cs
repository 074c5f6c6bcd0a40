using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace LittleCity.Game.Houses;

/// <summary>
/// The building configuration: for every house its access kind and its vehicle character, packaged at
/// <see cref="LOAD_PATH"/>.
/// </summary>
/// <remarks>
/// Bound once for the app, loaded from the resource at start-up. Every house <see cref="Buildings.House1"/> to
/// <see cref="Buildings.House6"/> must have a row: a missing row is a packaging error, and both lookups raise it
/// rather than guess. Main thread only.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BuildingConfigHolder
{
    /// <summary>Resource path of the configuration.</summary>
    public const string LOAD_PATH = "Configs/BuildingsConfig";

    [JsonProperty("_configs")]
    private List<BuildingConfig> _configs = [];

    /// <summary>For the JSON reader.</summary>
    public BuildingConfigHolder()
    {
    }

    public BuildingConfigHolder(IEnumerable<BuildingConfig> configs) => _configs = [.. configs];

    /// <summary>
    /// True in the premium build type, where every house is free whatever the rows say. Set from the build
    /// setting when the holder is bound.
    /// </summary>
    public bool PremiumBuild { get; set; }

    /// <summary>
    /// <see cref="ContentType.Free"/> in the premium build; otherwise the access kind of the house's first row,
    /// where anything but <see cref="ContentType.Ads"/> is free.
    /// </summary>
    /// <exception cref="InvalidOperationException">The house has no row.</exception>
    public ContentType GetContentTypeForBuilding(Buildings building)
    {
        if (PremiumBuild) return ContentType.Free;
        return RowOf(building).AdsContentType == ContentType.Ads ? ContentType.Ads : ContentType.Free;
    }

    /// <summary>The vehicle character of the house's first row.</summary>
    /// <exception cref="InvalidOperationException">The house has no row.</exception>
    public Wheelbys GetWheelbyForBuilding(Buildings building) => RowOf(building).Wheelby;

    private BuildingConfig RowOf(Buildings building) =>
        _configs.Find(c => c.Building == building)
        ?? throw new InvalidOperationException($"\"{LOAD_PATH}\" has no row for {building}.");

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        _configs ??= [];
        _configs.RemoveAll(c => c is null);
    }
}
