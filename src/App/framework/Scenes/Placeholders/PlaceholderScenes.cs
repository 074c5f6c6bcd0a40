using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;

namespace LittleCity.Framework.Scenes.Placeholders;

/// <summary>
/// Plain scenes for every <see cref="LevelId"/> whose own scene is not built yet (the main menu has its own):
/// the meadow, the scene's localized title, a picture or two, and the way on (a timer from the logo) or back
/// (a back button, also reached by the back key). Each has the full scene context: cameras,
/// scene controller, interface controller, scene installer, back-key installer and the popup factory's installer.
/// </summary>
public static class PlaceholderScenes
{
    public const string Background = "Backgrounds/meadow";

    public const string BackButtonSprite = "UI/button_back";

    public const string House = "Common/house_small";

    public const string Vehicle = "Vehicles/wheelby_tavo";

    /// <summary>Seconds the logo stays before the main menu loads.</summary>
    public const float LogoSeconds = 2;

    /// <summary>Registers the placeholders; register real scenes afterwards, they replace these by name.</summary>
    public static void Register(EngineRuntime runtime)
    {
        runtime.Scenes.Register(nameof(LevelId.Logo), BuildLogo);
        runtime.Scenes.Register(nameof(LevelId._010_CityMap), BuildCityMap);
        runtime.Scenes.Register(nameof(LevelId._030_WheelbyCharging), s => BuildGameScene(s, "Scene.Charging.Title", Vehicle));
        runtime.Scenes.Register(nameof(LevelId._040_ConstructionBuilding), s => BuildGameScene(s, "Scene.Construction.Title", House));
        runtime.Scenes.Register(nameof(LevelId._050_WheelbyWashing), s => BuildGameScene(s, "Scene.Washing.Title", Vehicle));
    }

    private static void BuildLogo(Scene scene)
    {
        var root = Root(scene);
        SceneParts.Title(root, "MainMenu.Title", new Vector3(0, 1.5f, 0), 96, SceneLayers.Ui, 10);
        SceneParts.Picture(root, Vehicle, new Vector3(0, -1.55f, 0), 1.2f, SceneLayers.Default, 1);
        var controller = new PlaceholderSceneController { NextLevel = LevelId.MainMenu, AutoAdvanceSeconds = LogoSeconds };
        Context(scene, root, controller, new SceneInstaller(), backButton: null);
    }

    private static void BuildCityMap(Scene scene)
    {
        var root = Root(scene);
        SceneParts.Title(root, "Scene.CityMap.Title", new Vector3(0, 2.75f, 0), 80, SceneLayers.Ui, 10);
        SceneParts.Picture(root, House, new Vector3(-4.2f, -0.5f, 0), 1.05f, SceneLayers.Default, 0);
        SceneParts.Picture(root, House, new Vector3(0, -0.3f, 0), 1.05f, SceneLayers.Default, 0);
        SceneParts.Picture(root, House, new Vector3(4.2f, -0.5f, 0), 1.05f, SceneLayers.Default, 0);
        SceneParts.Picture(root, Vehicle, new Vector3(-1.9f, -2.3f, 0), 0.8f, SceneLayers.Default, 1);
        var controller = new PlaceholderSceneController { BackLevel = LevelId.MainMenu, MusicKey = "outside_theme" };
        Context(scene, root, controller, new SceneInstaller(), BackButton(root));
    }

    private static void BuildGameScene(Scene scene, string titleKey, string picture)
    {
        var root = Root(scene);
        SceneParts.Title(root, titleKey, new Vector3(0, 2.75f, 0), 80, SceneLayers.Ui, 10);
        SceneParts.Picture(root, picture, new Vector3(0, -0.9f, 0), 1.4f, SceneLayers.Default, 0);
        Context(scene, root, new PlaceholderGameplaySceneController(), new SceneInstaller(), BackButton(root));
    }

    private static SceneObject Root(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, Background, new Vector3(0, 0, 5), 1, SceneLayers.Default, -10);
        return root;
    }

    private static UiItem BackButton(SceneObject root)
    {
        var item = SceneParts.Button(root, BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        item.SceneObject.AddComponent(new BackButton());
        return item;
    }

    /// <summary>The scene's cameras, controllers and context object with its installers.</summary>
    private static void Context(Scene scene, SceneObject root, AbstractSceneController controller, BaseSceneInstaller installer,
        UiItem? backButton, UiItem? closeAppButton = null)
    {
        var cameras = SceneParts.StandardCameras(root);
        var controllers = root.CreateChild("Controllers");
        controllers.AddComponent(controller);
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });

        var context = scene.CreateObject("SceneContext");
        installer.SceneCameras = cameras;
        installer.SceneController = controller;
        installer.SceneUiController = ui;
        context.AddComponent(installer);
        context.AddComponent(new BackButtonInstaller { BackButton = backButton, CloseAppButton = closeAppButton });
        context.AddComponent(new CommonPopupInstaller());
    }
}
