using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Truck;
using LittleCity.Game.Houses;

namespace LittleCity.Tools.Game.Construction;

/// <summary>
/// The building site's pictures side by side, for a look at them and for CI: each house (in columns) as old
/// house, ruin, materials pile and frame (in rows), and the truck. Open it with <c>--scene ConstructionArtPreview</c>.
/// </summary>
public static class ConstructionArtPreviewScene
{
    public const string Name = "ConstructionArtPreview";

    private static readonly string[] Rows = ["old", "ruin", "materials", "frame"];

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, ConstructionBuildingScene.SiteBackground, new Vector3(0, 0, 5), 1, SceneLayers.Default, -10);
        SceneParts.StandardCameras(root);
        var houses = HouseLooks.Houses;
        for (var column = 0; column < houses.Count; column++)
        for (var row = 0; row < Rows.Length; row++)
        {
            var position = new Vector3(-5.4f + column * 1.8f, 2.6f - row * 1.75f, 0);
            SceneParts.Picture(root, HouseLooks.Sprite(houses[column], Rows[row]), position, 0.55f, SceneLayers.Default, 1);
        }
        var truck = TruckFactory.Create(root);
        truck.SceneObject.LocalPosition = new Vector3(5.2f, -3.3f, 0);
        truck.SceneObject.LocalScale = new Vector3(0.6f, 0.6f, 1);
    }
}
