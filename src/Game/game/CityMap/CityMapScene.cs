using LittleCity.Framework.Device;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Decor;
using LittleCity.Game.Houses;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;
using System.Numerics;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The city map (<see cref="LevelId._010_CityMap"/>): the sky, hills and road, the paged strip of the six houses with
/// their vehicles, the storm clouds, tint and tornado, the back button, cameras, controllers and installers.
/// </summary>
public static class CityMapScene
{
    public const string Name = nameof(LevelId._010_CityMap);
    public const string BackButtonSprite = "UI/button_back";
    public const string Background = "CityMap/map_background";
    public const string Cloud = "CityMap/storm_cloud";
    public const string TornadoSprite = "CityMap/tornado";
    public const string SkyCloud = "CityMap/sky_cloud";
    private const float CloudSpacing = 5.2f;

    /// <summary>Idle seconds before the hand points at the play button.</summary>
    public const float PlayHintDelay = 7;

    /// <summary>The houses in map order.</summary>
    public static readonly IReadOnlyList<Buildings> Houses =
        [Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4, Buildings.House5, Buildings.House6];

    /// <summary>Registers the scene; call after the placeholders so it replaces theirs.</summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var cameras = SceneParts.StandardCameras(root);
        var strip = Landscape(scene, root, cameras.MainCamera!.Camera);
        SceneEdges.Pin(strip.LeftArrow.SceneObject, KitAnchorPoint.MiddleLeft, cameras.MainCamera.Camera);
        SceneEdges.Pin(strip.RightArrow.SceneObject, KitAnchorPoint.MiddleRight, cameras.MainCamera.Camera);
        // Once the choose-house popup has closed, a child who waits is shown the play button of the house on screen.
        foreach (var house in strip.Pages.Buildings)
            house.SceneObject.GetComponentInChildren<ChooseBuildingButton>()?.SceneObject.AddComponent(new TapTutorialObject { ShowDelayTime = PlayHintDelay });

        var weather = root.CreateChild("BadWeather");
        weather.LocalPosition = new(0, 0, -3);
        var tint = CityMapArt.Picture(weather, "Tint", CityMapArt.Backdrop, new(0, 0, 0), 60);
        tint.SceneObject.LocalScale = new(44, 26, 1);
        tint.Color = tint.Color with { W = 0 };
        tint.SceneObject.AddComponent(new ViewCover { ViewCamera = cameras.MainCamera.Camera, Grow = ViewCoverGrowth.EachAxis });
        var clouds = new List<Engine.Rendering.SpriteRenderer>();
        float[] xs = [-4.6f, -1.4f, 1.8f, 4.8f];
        for (var i = 0; i < xs.Length; i++)
        {
            var cloud = CityMapArt.Picture(weather, $"Cloud{i}", Cloud, new(xs[i], 2.7f - 0.25f * (i % 2), -0.1f), 61);
            cloud.Color = cloud.Color with { W = 0 };
            clouds.Add(cloud);
        }
        var tornado = CityMapArt.Picture(root, "Tornado", TornadoSprite, new(CityMapSceneController.TornadoFromX, -0.2f, -4), 70).SceneObject;

        // The ribbon waits in front of the finished house, which the map scrolls to the middle of the screen.
        var ribbon = CycleFinishStripFactory.Create(root);
        ribbon.SceneObject.LocalPosition = new Vector3(0, -1.7f, -2);

        var photos = CityMapPhotosFactory.Create(root, strip.Pages, Houses);
        SceneEdges.Pin(photos.SceneObject, KitAnchorPoint.LowerLeft, cameras.UiCamera!.Camera);

        var back = SceneParts.Button(root, BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        back.SceneObject.AddComponent(new BackButton());
        SceneEdges.Pin(back.SceneObject, KitAnchorPoint.UpperLeft, cameras.UiCamera!.Camera);
        var controllers = root.CreateChild("Controllers");
        var ui = controllers.AddComponent(new CityMapSceneUIController { UiRoot = root, UpperLeftButtons = [back.SceneObject] });
        var controller = controllers.AddComponent(new CityMapSceneController
        {
            UiController = ui,
            ScrollableArea = strip.Pages,
            WheelbysController = strip.Wheelbys,
            Tornado = tornado,
            RibbonStrip = ribbon,
            BadWeatherClouds = clouds,
            BadWeather = tint,
        });

        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller { BackButton = back });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new TutorialInstaller());
    }

    /// <summary>The map's sky with its drifting clouds, hills and road, and the strip of houses with their vehicles.</summary>
    public static CityMapStrip Landscape(Scene scene, SceneObject root, Engine.Cameras.Camera camera)
    {
        SceneEdges.Landscape(SceneParts.Picture(root, Background, new Vector3(0, 0, 5), 1, SceneLayers.Default, -20), camera);
        SkyClouds(root);
        var stages = scene.Runtime.Services.Resources?.LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH);
        return CityMapStripFactory.Create(root, Houses.Select(h => (h, Rows(scene, stages, h))).ToList());
    }

    // White clouds drifting slowly left; the pattern repeats every two clouds, so each drift starts over unseen.
    private static void SkyClouds(SceneObject root)
    {
        var layer = root.CreateChild("SkyClouds");
        layer.LocalPosition = new(0, 0, 4);
        for (var i = 0; i < 6; i++)
        {
            var cloud = CityMapArt.Picture(layer, $"Cloud{i}", SkyCloud, new(-7.8f + i * CloudSpacing, i % 2 == 0 ? 2.25f : 1.55f, 0), -15);
            var scale = i % 2 == 0 ? 0.8f : 0.55f;
            cloud.SceneObject.LocalScale = new(scale, scale, 1);
        }
        layer.AddComponent(new SkyMoveAnimation { Cloud = layer, Offset = -2 * CloudSpacing });
    }

    private static IEnumerable<HouseStageConfig> Rows(Scene scene, HouseStagesConfigHolder? stages, Buildings building)
    {
        try
        {
            return stages?.GetStages(building) ?? [];
        }
        catch (InvalidOperationException e)
        {
            scene.Runtime.Log.Error(e.Message);
            return [];
        }
    }
}
