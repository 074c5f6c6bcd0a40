using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.Analytics;

/// <summary>Facts the analytics groups and properties share.</summary>
public sealed class AnalyticsEventsData
{
    [Inject]
    private ISavesService _savesService = null!;

    /// <summary>Screen ids by level for the level forms of the funnels group; empty in this game.</summary>
    public static IReadOnlyDictionary<LevelId, string> ScenesIds { get; } = new Dictionary<LevelId, string>();

    /// <summary>The completed small cycles (finished houses) of the save file, as decimal text.</summary>
    public string CurrentGameCycleId => _savesService.CompletedSmallCycles.ToString(CultureInfo.InvariantCulture);
}
