using System.Runtime.Serialization;
using LittleCity.Framework.Saves;
using LittleCity.Game.Houses;
using Newtonsoft.Json;

namespace LittleCity.Game.Saves;

/// <summary>The city-building game's save record: house progress, cycle counts and first-time flags.</summary>
/// <remarks>
/// The private fields are the file's members, written first and in declaration order; the public properties are
/// not written. A file that holds null for the progress list, or null entries in it, reads as an empty list and
/// without those entries; so does an entry whose house could not be read.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SavesData : AbstractSavesData
{
    [JsonProperty(Order = 1)]
    private List<BuildingProgress> _buildingsProgress = [];

    [JsonProperty(Order = 2)]
    private int _completedMinigames;

    [JsonProperty(Order = 3)]
    private int _completedSmallCycles;

    [JsonProperty(Order = 4)]
    private int _completedBigCycles;

    [JsonProperty(Order = 5)]
    private bool _firstEnterDetected;

    [JsonProperty(Order = 6)]
    private bool _lockerAnimationShowed;

    [JsonProperty(Order = 7)]
    private bool _previewShowed;

    [JsonProperty(Order = 8)]
    private Buildings _lastCompletedBuilding;

    /// <summary>Saved progress per house, in the order the houses were first asked for.</summary>
    public List<BuildingProgress> BuildingsProgress => _buildingsProgress;

    /// <summary>Count of completed mini-games (kept, not used by the game).</summary>
    public int CompletedMinigames
    {
        get => _completedMinigames;
        set => _completedMinigames = value;
    }

    /// <summary>Count of finished houses over all cycles.</summary>
    public int CompletedSmallCycles
    {
        get => _completedSmallCycles;
        set => _completedSmallCycles = value;
    }

    /// <summary>Count of completed big cycles (kept, not used by the game).</summary>
    public int CompletedBigCycles
    {
        get => _completedBigCycles;
        set => _completedBigCycles = value;
    }

    /// <summary>The main menu has greeted the child once.</summary>
    public bool FirstEnterDetected
    {
        get => _firstEnterDetected;
        set => _firstEnterDetected = value;
    }

    /// <summary>The progress popup's locker animation has been shown.</summary>
    public bool LockerAnimationShowed
    {
        get => _lockerAnimationShowed;
        set => _lockerAnimationShowed = value;
    }

    /// <summary>The city map's first-enter preview has run.</summary>
    public bool PreviewShowed
    {
        get => _previewShowed;
        set => _previewShowed = value;
    }

    /// <summary>The house finished last, or <see cref="Buildings.none"/>.</summary>
    public Buildings LastCompletedBuilding
    {
        get => _lastCompletedBuilding;
        set => _lastCompletedBuilding = value;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        _buildingsProgress ??= [];
        // An entry whose house did not read (it took the default) belongs to no house.
        _buildingsProgress.RemoveAll(p => p is null || p.Building == Buildings.none);
    }
}
