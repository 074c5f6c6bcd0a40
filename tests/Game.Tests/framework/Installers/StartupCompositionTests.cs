/*
 * Boots the game headlessly and checks its composition: that the containers build, that initialise
 * hooks run in the intended order and that the back key reaches the right item. Services of the
 * whole run are resolved from the app container, and controllers and cameras from the container of
 * the current scene. A scene made up by a test has to be registered before Boot is asked to load
 * it.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Localization;
using LittleCity.Tools.Framework;

namespace LittleCity.Game.Tests.Framework.Installers;

public sealed class StartupCompositionTests : IDisposable
{
    private readonly AppFixture _app = new();

    /// <summary>
    /// Taken from the enum, so a new level is covered without a change here; the two extra names
    /// are scenes outside the enum.
    /// </summary>
    public static TheoryData<string> SceneNames() =>
        new(Enum.GetNames<LevelId>().Concat(["Demo", LoadscreenPreviewScene.Name]));

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void The_app_container_and_each_scene_container_build_with_no_fault_logged(string scene)
    {
        _app.Boot(scene);
        // A few frames are run so that faults logged by the first updates are caught as well as
        // those from building.
        _app.Host.RunFrames(3);

        Assert.Equal(scene, _app.SceneName);
        Assert.True(_app.Log.Entries.All(e => e.Level < LogLevel.Error), _app.Faults(LogLevel.Error));
        // Searched for by text at whatever level, because the check above lets warnings through.
        Assert.DoesNotContain(_app.Log.Entries, e => e.Message.StartsWith("Missing binding", StringComparison.Ordinal));
        Assert.NotNull(_app.App.Resolve<ILocalizationController>());
        // "Demo" and the loading screen preview are not level names, so the checks on level
        // controllers are skipped for them.
        if (!LevelIds.TryParse(scene, out _)) return;

        // Asking for the base class or the concrete controller yields the scene's one object.
        var controller = _app.Scene.Resolve<AbstractSceneController>();
        Assert.NotNull(controller);
        Assert.Same(controller, _app.Scene.Resolve(controller!.GetType()));
        // The container must hand out the object that lives in the scene, not one it built for
        // itself.
        Assert.Same(_app.Runtime.Find<AbstractSceneController>(), controller);
        var ui = _app.Scene.Resolve<AbstractSceneUiController>();
        Assert.Same(ui, _app.Scene.Resolve(ui!.GetType()));
        Assert.NotNull(_app.Scene.Resolve<SceneCameras>()!.MainCamera);
        Assert.Contains(_app.Scene.Initializables, h => h is BackButtonController);
    }

    [Fact]
    public void Initialise_hooks_run_in_execution_order_with_ties_in_binding_order()
    {
        _app.Boot();
        var order = _app.App.Initializables.Select(h => h.GetType().Name).ToList();

        // IndexOf gives -1 for a missing name, which would pass for "earliest" in a comparison, so
        // it fails here first and lists the hooks found.
        int At(string name)
        {
            var index = order.IndexOf(name);
            Assert.True(index >= 0, $"{name} has no initialise hook; hooks: {string.Join(", ", order)}");
            return index;
        }

        // Explicit orders: saves -101, session -100, banner -40, debug panel -20, ..., service framework 10.
        Assert.Equal(0, At("SavesService"));
        Assert.Equal(1, At("SessionService"));
        Assert.Equal(2, At("AdvertismentBannerController"));
        Assert.Equal(3, At("DebugPanel"));
        // The highest order comes last, whatever number of hooks lies in between.
        Assert.Equal(order.Count - 1, At("OvraController"));
        // Order 0: the debug log (row 2), frame rate (7), ad facade (21), feedback (24), in the order they were bound.
        string[] ties = ["DebugService", "FpsController", "AdvertismentController", "FeedbackController"];
        // Sorting the names by position gives back the same list only if they ran in that order;
        // with FpsController ahead of DebugService, the sorted list would start with
        // FpsController.
        Assert.Equal(ties, ties.OrderBy(At));
        Assert.True(At("FeedbackController") < At("OvraController"));
    }

    [Fact]
    public void A_scene_with_only_a_close_app_item_gives_the_back_key_to_that_item()
    {
        var clicks = 0;
        _app.Runtime.Scenes.Register("CloseOnly", scene =>
        {
            var root = scene.CreateObject("Root");
            var closeApp = root.CreateChild("CloseApp").AddComponent(new UiItem());
            closeApp.Clicked += () => clicks++;
            var controller = root.AddComponent(new PlaceholderSceneController());
            var context = scene.CreateObject("SceneContext");
            // The initialiser is evaluated before AddComponent is called, so the cameras and
            // controllers are already on the root when the installer joins its object.
            context.AddComponent(new SceneInstaller
            {
                SceneCameras = root.AddComponent(new SceneCameras()),
                SceneController = controller,
                SceneUiController = root.AddComponent(new BaseSceneUIController()),
            });
            // Only the close-app item is set. The back button's id therefore resolves to null
            // below, and the key press goes to the item that is bound.
            context.AddComponent(new BackButtonInstaller { CloseAppButton = closeApp });
        });
        _app.Boot("CloseOnly");
        _app.Host.RunFrames(2);

        _app.Host.PressBack();
        // Gives the key press frames to be handled before the clicks are counted.
        _app.Host.RunFrames(2);

        Assert.Equal(1, clicks);
        Assert.Null(_app.Scene.TryResolve<UiItem>(BackButtonInstaller.BackButtonId));
        Assert.Same(_app.Runtime.Find<UiItem>(), _app.Scene.ResolveId<UiItem>(BackButtonInstaller.CloseAppButtonId));
    }
}
