using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.CityMap;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Services.Feedback;
using LittleCity.Services.Notifications;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

/// <summary>
/// The whole app booted into the city map, with rate and notification checkers of the test's control and a plain
/// stand-in for the choose-house popup when the app has none. <see cref="Start"/> sets the save before the first frame.
/// </summary>
internal sealed class MapSceneFixture : IDisposable
{
    public const string ChooseHousePath = "Popups/ChooseHousePopup";

    private readonly AppFixture _app;

    public MapSceneFixture(AppFixture? app = null) => _app = app ?? new AppFixture();

    public AppFixture App => _app;

    public Checkers Offers { get; } = new();

    public SavesService Saves => _app.App.Resolve<SavesService>()!;

    public SessionService Session => _app.App.Resolve<SessionService>()!;

    public PopupManager Popups => _app.App.Resolve<PopupManager>()!;

    public CityMapSceneController Controller => _app.Runtime.Find<CityMapSceneController>()!;

    public CityMapScrollableArea Pages => _app.Runtime.Find<CityMapScrollableArea>()!;

    /// <summary>The page the strip's content stands at.</summary>
    public int Page => (int)MathF.Round(-Pages.ScrollableArea!.ContentContainer!.LocalPosition.X / Pages.Offset);

    public IReadOnlyList<PopupId> Open => Popups.Popups.Select(p => p.PopupData!.PopupId).ToList();

    /// <summary>Boots into the map; <paramref name="setUp"/> runs on the save and session before the scene's first frame.</summary>
    public MapSceneFixture Start(Action<MapSceneFixture>? setUp = null, bool seen = true)
    {
        _app.Boot(CityMapScene.Name, installer: new TestInstaller(Offers));
        foreach (var path in new[] { ChooseHousePath, "Popups/PopupRate", "Popups/PopupPush" })
            if (!_app.Runtime.Templates.Has(path))
                _app.Runtime.Templates.Register(path, root => PopupWindowTemplate.AddWindow(root, root.AddComponent<PopupScreenWindow>()));
        if (seen) Saves.PreviewShowed = true;
        setUp?.Invoke(this);
        _app.Host.Step();
        return this;
    }

    public void FinishAll()
    {
        foreach (var house in CityMapScene.Houses) Saves.SetProgressForBuilding(house, Minigames.washing);
    }

    /// <summary>Closes the popup on top through its own close path and lets it finish.</summary>
    public void CloseTop()
    {
        Popups.ClosePopup(Popups.Popups[^1], null);
        _app.Host.Advance(1);
    }

    public void Advance(double seconds) => _app.Host.Advance(seconds);

    /// <summary>Taps the ribbon waiting before the finished house (it must be shown) and runs that frame.</summary>
    public void CutRibbon()
    {
        var ribbon = Controller.RibbonStrip!;
        Assert.True(ribbon.SceneObject.ActiveInHierarchy, "the ribbon is not shown");
        _app.Click(ribbon.GetComponent<UiItem>()!);
        _app.Host.Step();
    }

    /// <summary>A real pointer tap where the camera drawing <paramref name="obj"/>'s layer shows it.</summary>
    public void Tap(SceneObject obj)
    {
        var cameras = _app.Runtime.Find<SceneCameras>()!;
        var camera = obj.Layer == SceneLayers.Ui ? cameras.UiCamera! : cameras.MainCamera!;
        _app.Host.Tap(camera.Camera.WorldToScreen(obj.Position));
    }

    public string Faults(LogLevel atLeast = LogLevel.Warning) => _app.Faults(atLeast);

    public void Dispose() => _app.Dispose();

    /// <summary>Answers of the rate and notification checkers, shared by the fixture's installer.</summary>
    public sealed class Checkers : IFeedbackRequestChecker, IPushRequestChecker
    {
        public bool Rate { get; set; }

        public bool Push { get; set; }

        bool IFeedbackRequestChecker.NeedToShow() => Rate;

        bool IPushRequestChecker.NeedToShow() => Push;
    }

    private sealed class TestInstaller(Checkers offers) : LittleCityInstaller
    {
        protected override void InstallFeedback()
        {
            Container.Bind(typeof(IInitializable), typeof(FeedbackController)).To<FeedbackController>().AsSingle();
            Container.Bind<IFeedbackRequestChecker>().FromInstance(offers);
        }

        protected override void InstallPushNotifications()
        {
            Container.Bind<PushController>().To<PushController>().FromNewComponentOnNewObject().AsSingle().NonLazy();
            Container.Bind<IPushRequestChecker>().FromInstance(offers);
        }
    }
}
