using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Play.Tutorial;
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

    /// <summary>The houses in map order.</summary>
    public static readonly IReadOnlyList<Buildings> Houses =
        [Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4, Buildings.House5, Buildings.House6];

    /// <summary>Registers the scene; call after the placeholders so it replaces theirs.</summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, Background, new Vector3(0, 0, 5), 1, SceneLayers.Default, -20);
        var stages = scene.Runtime.Services.Resources?.LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH);
        var strip = CityMapStripFactory.Create(root, Houses.Select(h => (h, Rows(scene, stages, h))).ToList());

        var weather = root.CreateChild("BadWeather");
        weather.LocalPosition = new(0, 0, -3);
        var tint = CityMapArt.Picture(weather, "Tint", CityMapArt.Backdrop, new(0, 0, 0), 60);
        tint.SceneObject.LocalScale = new(44, 26, 1);
        tint.Color = tint.Color with { W = 0 };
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

        var back = SceneParts.Button(root, BackButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        back.SceneObject.AddComponent(new BackButton());

        var cameras = SceneParts.StandardCameras(root);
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
