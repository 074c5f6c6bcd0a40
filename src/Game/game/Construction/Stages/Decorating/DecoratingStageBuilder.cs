using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction.Stages.Decorating;

/// <summary>Builds a house's decorating stage: its flowers, flags and lamps on the truck, and a glowing spot at each one's place.</summary>
public static class DecoratingStageBuilder
{
    public const string SpotSprite = HousePieces.Atlas + "decor_spot";

    /// <summary>Sorting order of the first decoration: over the painted house.</summary>
    public const int FirstOrder = 52;

    public static void RegisterPhantoms(EngineRuntime runtime) =>
        UnloadingStageBuilder.RegisterPhantoms(runtime, HouseLooks.Houses.SelectMany(HousePieces.Decorations).Select(d => d.Picture));

    public static DecoratingMinigame Build(SceneObject stage, Buildings house)
    {
        var controller = new DecoratingMinigame();
        var wrongTap = UnloadingStageBuilder.Build(stage, controller, HousePieces.Decorations(house).ToList(), FirstOrder);
        wrongTap.DecoratingMinigame = controller;
        var housePicture = controller.CoverElementsOnHouse.Count > 0 ? controller.CoverElementsOnHouse[0].Parent! : stage;
        foreach (var element in controller.CoverElementsOnHouse)
        {
            var spot = UnloadingStageBuilder.Picture(housePicture, element.Name + " Spot", SpotSprite, element.LocalPosition, FirstOrder - 1).SceneObject;
            spot.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1);
            spot.AddComponent(new SpotGlow());
            controller.Spots[element] = spot;
        }
        return controller;
    }
}
