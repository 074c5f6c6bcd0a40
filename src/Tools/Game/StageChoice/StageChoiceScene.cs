using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.Session;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Game.StageChoice;
using LittleCity.Play.Tutorial;

namespace LittleCity.Tools.Game.StageChoice;

/// <summary>
/// The stage-choice scene (<c>--scene StageChoice</c>): the menu of the current house's vehicle with its pager of
/// stage cards; with no house being played it shows the first house's. No level leads to it.
/// </summary>
public static class StageChoiceScene
{
    public const string Name = "StageChoice";

    public static void Register(EngineRuntime runtime)
    {
        ChooseBuildingStageTemplates.Register(runtime);
        runtime.Scenes.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, PlaceholderScenes.Background, new Vector3(0, 0, 5), 2, SceneLayers.Default, -20);
        var world = root.CreateChild("World");
        var back = SceneParts.Button(root, CityMapScene.BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        back.SceneObject.AddComponent(new BackButton());
        var cameras = SceneParts.StandardCameras(root);
        var controllers = root.CreateChild("Controllers");
        controllers.AddComponent(new PreviewHouse());
        var controller = controllers.AddComponent(new ChooseBuildingStageSceneController { World = world });
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });
        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller { BackButton = back });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new TutorialInstaller());
    }

    // Opened from the command line no house is being played: the first house stands in.
    private sealed class PreviewHouse : Component
    {
        [Inject]
        private SessionService _session = null!;

        protected override void OnCreate()
        {
            if (_session.SessionData.CurrentBuilding == Buildings.none) _session.SessionData.CurrentBuilding = Buildings.House1;
        }
    }
}
