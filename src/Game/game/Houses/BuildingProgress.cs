using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace LittleCity.Game.Houses;

/// <summary>The saved stage of one house; the save file holds a list of them.</summary>
/// <remarks>
/// Written as an object with the keys "_building", "_progress" and "Progress", in that order, each enumeration by
/// name; "Progress" repeats the stage. On reading, "Progress" wins over "_progress" when the two differ, wherever
/// each stands in the object.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BuildingProgress
{
    [JsonProperty("_building", Order = 1)]
    private Buildings _building;

    [JsonProperty("_progress", Order = 2)]
    private Minigames _progress;

    // "Progress" as read from the file, applied once the whole object is read.
    private Minigames? _readProgress;

    /// <summary>For the JSON reader.</summary>
    public BuildingProgress()
    {
    }

    /// <summary>A fresh record of <paramref name="building"/> at stage <see cref="Minigames.none"/>.</summary>
    public BuildingProgress(Buildings building) => _building = building;

    public Buildings Building => _building;

    /// <summary>The house's saved stage.</summary>
    public Minigames Progress
    {
        get => _progress;
        set => _progress = value;
    }

    [JsonProperty("Progress", Order = 3)]
    private Minigames SerializedProgress
    {
        get => _progress;
        set => _readProgress = value;
    }

    [OnDeserializing]
    private void OnDeserializing(StreamingContext context) => _readProgress = null;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        if (_readProgress is { } progress) _progress = progress;
        _readProgress = null;
    }
}
