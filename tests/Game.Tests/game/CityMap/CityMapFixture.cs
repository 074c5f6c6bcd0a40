using LittleCity.Ads;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.Session;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.Tests.Game.Popups;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>
/// The whole app on the headless host in a plain scene, with an ad facade of the test's control, and map houses
/// built from the shipped stage lists and injected by the app's container.
/// </summary>
internal sealed class CityMapFixture : IDisposable
{
    private readonly AppFixture _app = new();

    public const string SceneName = "CityMapTestScene";

    public CityMapFixture()
    {
        _app.Runtime.Scenes.Register(SceneName, BuildScene);
        _app.Boot(SceneName, installer: new TestInstaller());
        _app.Host.Step();
        Stages = _app.App.Resolve<ResourceStore>()!.LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH)!;
    }

    public AppFixture App => _app;

    public HouseStagesConfigHolder Stages { get; }

    public MapAds Ads => (MapAds)_app.App.Resolve<AdvertismentController>()!;

    public RecordingAdsEvents AdsEvents => (RecordingAdsEvents)_app.App.Resolve<BaseEventsSender>()!.AdsEventsGroup;

    public SavesService Saves => _app.App.Resolve<SavesService>()!;

    public SessionService Session => _app.App.Resolve<SessionService>()!;

    public BuildingConfigHolder Config => _app.App.Resolve<BuildingConfigHolder>()!;

    public PopupManager Popups => _app.App.Resolve<PopupManager>()!;

    /// <summary>The stage group of the progress popup on top, or none when no progress popup is open.</summary>
    public Minigames? ProgressStage => Popups.Popups.Count > 0 && Popups.Popups[^1] is PopupProgress p ? p.Minigame : null;

    /// <summary>Builds a house plot under <paramref name="parent"/> (the scene when none), live and injected.</summary>
    public CityMapBuilding House(Buildings building, SceneObject? parent = null)
    {
        // Built inactive so that injection comes before the first hooks.
        var holder = parent ?? _app.Runtime.CreateObject("Houses");
        var wasActive = holder.ActiveSelf;
        holder.SetActive(false);
        var house = CityMapHouseFactory.Create(holder, building, Stages.GetStages(building));
        Inject(house.SceneObject);
        holder.SetActive(wasActive || parent == null);
        return house;
    }

    /// <summary>Builds the map strip with <paramref name="houses"/> (all six in map order when none), live and injected.</summary>
    public CityMapStrip Strip(params Buildings[] houses)
    {
        if (houses.Length == 0) houses = [Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4, Buildings.House5, Buildings.House6];
        var holder = _app.Runtime.CreateObject("Map");
        holder.SetActive(false);
        var strip = CityMapStripFactory.Create(holder, houses.Select(h => (h, (IEnumerable<HouseStageConfig>)Stages.GetStages(h))));
        Inject(holder);
        holder.SetActive(true);
        return strip;
    }

    /// <summary>The vehicles shown, as "character@house".</summary>
    public static string Shown(CityMapStrip strip) => string.Join(" ", strip.Wheelbys.Wheelbys
        .Where(w => w.SceneObject.ActiveSelf)
        .Select(w => $"{w.Wheelby}@{w.SceneObject.Parent?.Parent?.GetComponent<CityMapBuilding>()?.Building}"));

    /// <summary>Injects every component under <paramref name="root"/> with the app's container.</summary>
    public void Inject(SceneObject root)
    {
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true)) _app.App.Inject(component);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) _app.Host.Step();
    }

    public void Advance(double seconds) => _app.Host.Advance(seconds);

    public string Faults(LogLevel atLeast = LogLevel.Warning) => _app.Faults(atLeast);

    public void Dispose() => _app.Dispose();

    /// <summary>An empty scene with the full scene context: cameras, controllers, scene and popup installers.</summary>
    private static void BuildScene(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var cameras = root.CreateChild("Cameras").AddComponent(new SceneCameras
        {
            MainCamera = SceneParts.Camera(root, "MainCamera", SceneLayers.Default, SceneLayers.WorldMask,
                SceneLayers.MainCameraDepth, SceneParts.Sky, takesInput: true),
            UiCamera = SceneParts.Camera(root, "UiCamera", SceneLayers.Ui, 1 << SceneLayers.Ui,
                SceneLayers.UiCameraDepth, null, takesInput: true),
        });
        var controllers = root.CreateChild("Controllers");
        var controller = controllers.AddComponent(new PlaceholderSceneController());
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });
        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new LittleCity.Play.Tutorial.TutorialInstaller());
    }

    private sealed class TestInstaller : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            AdvertismentInstaller<MapAds, WithOutConsent>.Install(Container);
            OvraInstaller.Install(Container, NativeAdsView);
        }

        protected override void InstallAnalytics()
        {
            base.InstallAnalytics();
            Container.Bind<CrAdsEventsGroup>().FromInstance(new RecordingAdsEvents());
        }
    }
}
