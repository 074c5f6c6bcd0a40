/*
 * Registers a hand-built scene holding a logo controller, one half-second logo window and a
 * loader, then boots it. Nothing in the test starts the controller, so a current window right
 * after boot shows that the loader did. Once the only window has run, the loader has to bring up
 * its own level, the city map.
 */
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Services.Logo;

namespace LittleCity.Game.Tests.Services.Logo;

public sealed class LogoCompleteLoaderTests
{
    [Fact]
    public void The_loader_runs_the_screens_from_its_creation_and_then_loads_its_level()
    {
        using var app = new AppFixture();
        const string sceneName = "LogoCompleteLoaderTestScene";
        // The scene must be registered before Boot, which opens it by name.
        app.Runtime.Scenes.Register(sceneName, scene =>
        {
            var root = scene.CreateObject("Scene");
            var controller = root.CreateChild("Controller").AddComponent(new LogoController());
            controller.LogoWindows.Add(root.CreateChild("Logo").AddComponent(new WindowLogoAnimation { LogoDelay = 0.5f }));
            root.CreateChild("Loader").AddComponent(new LogoCompleteLoader
            {
                LogoController = controller,
                LevelId = LevelId._010_CityMap,
                WithScreenLogo = false,
            });
            PreviewSceneContext.Create(scene, root, SceneParts.StandardCameras(root));
        });
        app.Boot(sceneName);
        Assert.IsType<WindowLogoAnimation>(app.Runtime.Find<LogoController>()!.CurrentWindow);

        app.RunUntilScene(nameof(LevelId._010_CityMap));
        Assert.Equal(LevelId._010_CityMap, app.LevelChanger.CurrentLevel);
    }
}
