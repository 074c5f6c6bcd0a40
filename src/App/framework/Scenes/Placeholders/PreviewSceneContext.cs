using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;

namespace LittleCity.Framework.Scenes.Placeholders;

/// <summary>The controllers and context of a tool scene that shows one piece: a placeholder scene controller, the
/// interface controller, the scene's own starters, and the scene and popup installers.</summary>
public static class PreviewSceneContext
{
    public const string Meadow = "Backgrounds/meadow";

    /// <summary>A tool scene's root with the meadow behind everything and the scene's usual cameras.</summary>
    public static (SceneObject Root, SceneCameras Cameras) MeadowRoot(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, Meadow, new System.Numerics.Vector3(0, 0, 5), 1, SceneLayers.Default, -20);
        return (root, SceneParts.StandardCameras(root));
    }

    /// <summary>Builds them under <paramref name="root"/> and returns the context object, for further installers.</summary>
    public static SceneObject Create(Scene scene, SceneObject root, SceneCameras cameras, params Component[] starters)
    {
        var controllers = root.CreateChild("Controllers");
        var controller = controllers.AddComponent(new PlaceholderSceneController());
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });
        foreach (var starter in starters) controllers.AddComponent(starter);
        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new CommonPopupInstaller());
        return context;
    }
}
