using LittleCity.Framework.Device;
using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Construction;

/// <summary>
/// The construction scene (<see cref="LevelId._040_ConstructionBuilding"/>): the building site, the world the
/// house template is created under, the back button, cameras, controllers and the scene's installers.
/// </summary>
public static class ConstructionBuildingScene
{
    public const string Name = nameof(LevelId._040_ConstructionBuilding);

    public const string BackButtonSprite = "UI/button_back";

    /// <summary>The building site behind the house: sky, fence, crane and the sandy ground.</summary>
    public const string SiteBackground = "Construction/site_background";

    /// <summary>Where the house stands on the site.</summary>
    public static readonly Vector3 WorldPosition = new(0, -0.35f, 0);

    /// <summary>Registers the scene; call after the placeholders so it replaces theirs.</summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var background = SceneParts.Picture(root, SiteBackground, new Vector3(0, 0, 5), 1, SceneLayers.Default, -10);
        var world = root.CreateChild("World");
        world.LocalPosition = WorldPosition;

        var back = SceneParts.Button(root, BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        back.SceneObject.AddComponent(new BackButton());

        var cameras = SceneParts.StandardCameras(root);
        cameras.MainCamera!.Camera.CullingMask &= ~(1 << PaintingStageBuilder.PaintLayer);
        SceneEdges.Landscape(background, cameras.MainCamera.Camera);
        SceneEdges.Pin(back.SceneObject, KitAnchorPoint.UpperLeft, cameras.UiCamera!.Camera);
        var controllers = root.CreateChild("Controllers");
        var controller = controllers.AddComponent(new ConstructionBuildingController { World = world });
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });

        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller { BackButton = back });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new ConstructionTutorialInstaller());
    }
}
