using LittleCity.Framework.Device;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.Session;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Play.Tutorial;

namespace LittleCity.Tools.Game.CityMapPhotos;

/// <summary>
/// A tool scene of the city map resting on the first house, whose photo card slides in and flies to the middle of
/// the screen (<c>--scene CityMapPhotosPreview</c>); with <see cref="GlareName"/> the card has flown before in this
/// run, so it stays in its corner with the glare sweeping across it. It leaves the save file alone.
/// </summary>
public static class CityMapPhotosPreviewScene
{
    public const string Name = "CityMapPhotosPreview";
    public const string GlareName = "CityMapPhotosPreview_glare";

    public static void Register(EngineRuntime runtime)
    {
        runtime.Scenes.Register(Name, scene => Build(scene, flown: false));
        runtime.Scenes.Register(GlareName, scene => Build(scene, flown: true));
    }

    private static void Build(Scene scene, bool flown)
    {
        var root = scene.CreateObject("Scene");
        var cameras = SceneParts.StandardCameras(root);
        var strip = CityMapScene.Landscape(scene, root, cameras.MainCamera!.Camera);
        var photos = CityMapPhotosFactory.Create(root, strip.Pages, CityMapScene.Houses);
        SceneEdges.Pin(photos.SceneObject, KitAnchorPoint.LowerLeft, cameras.UiCamera!.Camera);
        var context = PreviewSceneContext.Create(scene, root, cameras, new Starter(strip, photos, flown));
        context.AddComponent(new TutorialInstaller());
    }

    private sealed class Starter(CityMapStrip strip, CityMapPhotosController photos, bool flown) : Component
    {
        [Inject]
        private SessionService _session = null!;

        protected override void OnStart()
        {
            if (flown) _session.SessionData.ShowedPhotoBuildings.Add(Buildings.House1);
            strip.Wheelbys.PinToBuilding(0);
            photos.PinToBuilding(0);
        }
    }
}
