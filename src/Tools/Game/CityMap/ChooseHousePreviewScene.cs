using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Game.CityMap;

namespace LittleCity.Tools.Game.CityMap;

/// <summary>
/// A tool scene with a plain meadow and the choose-house popup over it, so the popup can be looked at and
/// photographed (<c>--scene ChooseHousePreview</c>). No level leads to it; the popup shows the saved state.
/// </summary>
public static class ChooseHousePreviewScene
{
    public const string Name = "ChooseHousePreview";

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, PlaceholderScenes.Background, new Vector3(0, 0, 5), 2, SceneLayers.Default, -20);
        PreviewSceneContext.Create(scene, root, SceneParts.StandardCameras(root), new Opener());
    }

    private sealed class Opener : Component
    {
        [Inject]
        private PopupManager _popupManager = null!;

        protected override void OnStart() => _popupManager?.ShowPopup(PopupId.ChooseHouse);
    }
}
