using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction.Stages.Covering;

/// <summary>Builds a house's covering stage: its wall and roof panels on the truck and their places on the frame.</summary>
public static class CoveringStageBuilder
{
    /// <summary>Sorting order of the first panel on the house: over the frame, under the paint shapes.</summary>
    public const int FirstOrder = 20;

    public static void RegisterPhantoms(EngineRuntime runtime) =>
        UnloadingStageBuilder.RegisterPhantoms(runtime, HouseLooks.Houses.SelectMany(h => HousePieces.CoverPanels.Select(p => HousePieces.Picture(h, p))));

    public static CarcassCoveringMinigame Build(SceneObject stage, Buildings house)
    {
        var controller = new CarcassCoveringMinigame();
        var parts = HousePieces.CoverPanels.Select(p => (HousePieces.Picture(house, p), HousePieces.Centre(house, p))).ToList();
        var wrongTap = UnloadingStageBuilder.Build(stage, controller, parts, FirstOrder);
        wrongTap.CarcassCoveringMinigame = controller;
        return controller;
    }
}
