using LittleCity.Game.Houses;
using LittleCity.Game.Stages;

namespace LittleCity.Game.CityMap;

/// <summary>One row of a map house's stage list: the stage row of the house template and the stage object that draws it.</summary>
public sealed class CityMapStage(HouseStageConfig row, AbstractMinigameController controller)
{
    /// <summary>The stage of this row.</summary>
    public Minigames MinigameId => Row.MinigameId;

    /// <summary>The stages shown finished under this one.</summary>
    public IReadOnlyList<Minigames> MinigameDependencies => Row.MinigameDependencies;

    public HouseStageConfig Row { get; } = row;

    /// <summary>The stage object, part of the house picture.</summary>
    public AbstractMinigameController Controller { get; } = controller;
}
