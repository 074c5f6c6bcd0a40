using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Popups;

/// <summary>
/// The five parts of a house's way as the progress popup shows them: each group is named by its highest stage,
/// and each leads to the scene where its stages are played.
/// </summary>
public static class ProgressStages
{
    /// <summary>The groups in the order they are played.</summary>
    public static readonly IReadOnlyList<Minigames> Groups =
        [Minigames.charging, Minigames.garbageCollecting, Minigames.covering, Minigames.decorating, Minigames.washing];

    /// <summary>The group of <paramref name="stage"/>; <see cref="Minigames.none"/> for a value that names no stage.</summary>
    public static Minigames GroupOf(Minigames stage) => stage switch
    {
        Minigames.none or Minigames.partsInstallation or Minigames.charging => Minigames.charging,
        Minigames.destruction or Minigames.garbageCollecting => Minigames.garbageCollecting,
        Minigames.carcass or Minigames.covering => Minigames.covering,
        Minigames.painting or Minigames.decorating => Minigames.decorating,
        Minigames.washing => Minigames.washing,
        _ => Minigames.none,
    };

    /// <summary>The group played after the group of <paramref name="stage"/>; washing is followed by washing.</summary>
    public static Minigames NextGroupOf(Minigames stage) => GroupOf(stage) switch
    {
        Minigames.charging => Minigames.garbageCollecting,
        Minigames.garbageCollecting => Minigames.covering,
        Minigames.covering => Minigames.decorating,
        Minigames.decorating or Minigames.washing => Minigames.washing,
        _ => Minigames.none,
    };

    /// <summary>The scene where the group's stages are played: the charging, construction or washing scene.</summary>
    public static LevelId SceneOf(Minigames group) => GroupOf(group) switch
    {
        Minigames.charging => LevelId._030_WheelbyCharging,
        Minigames.washing => LevelId._050_WheelbyWashing,
        Minigames.none => LevelId._010_CityMap,
        _ => LevelId._040_ConstructionBuilding,
    };
}
