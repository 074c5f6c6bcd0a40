using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Files;
using LittleCity.Framework.Saves;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Saves;

/// <summary>The city-building game's saves: each house's stage, cycle counts and first-time flags; every setter saves.</summary>
/// <remarks>Bound under its interfaces and own type, single, with initialise order -101.</remarks>
public sealed class SavesService : AbstractSavesService<SavesData>, ISavesService
{
    [Inject(Optional = true)]
    private ICycleNumberProperty? _userProperties = null;

    public SavesService(FileManager fileManager, PreferencesStore preferences, EngineLog log)
        : base(fileManager, preferences, log)
    {
    }

    public int CompletedMinigames
    {
        get => Data.CompletedMinigames;
        set
        {
            Data.CompletedMinigames = value;
            Save();
        }
    }

    /// <summary>Finished houses over all cycles; setting it also updates the analytics user property "CycleNumber".</summary>
    public int CompletedSmallCycles
    {
        get => Data.CompletedSmallCycles;
        set
        {
            Data.CompletedSmallCycles = value;
            _userProperties?.SetCycleNumber(value.ToString(CultureInfo.InvariantCulture));
            Save();
        }
    }

    public int CompletedBigCycles
    {
        get => Data.CompletedBigCycles;
        set
        {
            Data.CompletedBigCycles = value;
            Save();
        }
    }

    public bool FirstEnterDetected
    {
        get => Data.FirstEnterDetected;
        set
        {
            Data.FirstEnterDetected = value;
            Save();
        }
    }

    public bool LockerAnimationShowed
    {
        get => Data.LockerAnimationShowed;
        set
        {
            Data.LockerAnimationShowed = value;
            Save();
        }
    }

    public bool PreviewShowed
    {
        get => Data.PreviewShowed;
        set
        {
            Data.PreviewShowed = value;
            Save();
        }
    }

    public Buildings LastCompletedBuilding
    {
        get => Data.LastCompletedBuilding;
        set
        {
            Data.LastCompletedBuilding = value;
            Save();
        }
    }

    /// <summary>
    /// The house's saved stage; a house without a record gets one at <see cref="Minigames.none"/>, written with the
    /// next save.
    /// </summary>
    public Minigames GetProgressForBuilding(Buildings building) => EntryOf(building).Progress;

    public void SetProgressForBuilding(Buildings building, Minigames progress)
    {
        EntryOf(building).Progress = progress;
        Save();
    }

    /// <summary>
    /// Records a finished house in one write: its stage becomes <paramref name="finishedStage"/>, it becomes the
    /// <see cref="LastCompletedBuilding"/> and <see cref="CompletedSmallCycles"/> grows by one, so the count and
    /// the finished houses never disagree, whenever the app is left.
    /// </summary>
    public void FinishBuilding(Buildings building, Minigames finishedStage)
    {
        EntryOf(building).Progress = finishedStage;
        Data.LastCompletedBuilding = building;
        Data.CompletedSmallCycles++;
        _userProperties?.SetCycleNumber(Data.CompletedSmallCycles.ToString(CultureInfo.InvariantCulture));
        Save();
    }

    protected override SavesData LoadDefault() => new();

    private BuildingProgress EntryOf(Buildings building)
    {
        var list = Data.BuildingsProgress;
        var entry = list.Find(p => p.Building == building);
        if (entry is not null) return entry;
        entry = new BuildingProgress(building);
        list.Add(entry);
        return entry;
    }
}
