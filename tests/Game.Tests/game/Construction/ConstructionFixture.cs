using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Game.Tests.Play.Painting;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>
/// The whole app on the headless host, brought to the construction scene for a house at a session stage of the
/// test's choosing, as the map would; optionally with a house template of the test's own rows.
/// </summary>
internal sealed class ConstructionFixture : IDisposable
{
    public const string Map = nameof(LevelId._010_CityMap);

    /// <param name="app">An app already running (the fixture then drives it where it stands); a fresh one when none.</param>
    public ConstructionFixture(AppFixture? app = null) => App = app ?? new AppFixture();

    public AppFixture App { get; }

    public SessionData Session => App.App.Resolve<SessionService>()!.SessionData;

    public SavesService Saves => App.App.Resolve<SavesService>()!;

    public PopupManager Popups => App.App.Resolve<PopupManager>()!;

    public ConstructionBuildingController Controller => App.Scene.Resolve<ConstructionBuildingController>()!;

    public AbstractMinigameController Current => Controller.CurrentMinigame!;

    /// <summary>Boots on the map, sets the session as the map does and loads the construction scene.</summary>
    public ConstructionFixture Start(Buildings house, Minigames sessionStage = Minigames.none, IEnumerable<HouseStageConfig>? rows = null)
    {
        App.Boot(Map);
        App.RunUntilScene(Map);
        if (rows != null)
        {
            var list = rows.ToList();
            App.Runtime.Templates.Register(ConstructionHouseTemplates.PathOf(house), root => ConstructionHouseTemplates.BuildHouse(root, house, list));
        }
        Session.CurrentBuilding = house;
        Session.SessionProgress[house] = sessionStage;
        App.LevelChanger.StartLoadLevel(LevelId._040_ConstructionBuilding, false);
        App.RunUntilScene(ConstructionBuildingScene.Name);
        return this;
    }

    /// <summary>Lets the current stage's delayed start (0.1 s after its init) pass, so it plays.</summary>
    public void LetStagePlay() => App.Host.Advance(0.15);

    /// <summary>Plays the current stage through input until it is won, as a child would.</summary>
    public Minigames WinCurrentByTap() => new StagePlayer(this).WinCurrent();

    public AbstractMinigameController Stage(Minigames stage) => Controller.MinigamesHolder!.Find(stage)!.MinigameController;

    /// <summary>Draws the frames' off-screen passes on the CPU from now on, so painting lands and is read back.</summary>
    public CpuRenderBackend DrawOffscreenOnCpu()
    {
        var backend = new CpuRenderBackend();
        var frames = App.Services.Frame;
        App.Runtime.Render = () => backend.Execute(frames.Build(screen: false));
        return backend;
    }

    /// <summary>The screen point over a world point, as the scene's main camera shows it now.</summary>
    public Vector2 Screen(Vector3 world) => App.Scene.Resolve<SceneCameras>()!.MainCamera!.Camera!.WorldToScreen(world);

    /// <summary>One finger stroke to and fro over a paint shape, down to <paramref name="downShare"/> of its height; then frames until its read-back was counted.</summary>
    public void Rub(WheelbyPaintingShapeController shape, float downShare = 1)
    {
        var points = PaintingStrokes.Rub(shape, downShare);
        var host = App.Host;
        host.PointerDown(Screen(points[0]));
        host.Step();
        foreach (var point in points.Skip(1))
        {
            host.PointerMove(Screen(point));
            host.Step();
        }
        host.PointerUp(Screen(points[^1]));
        host.RunFrames(3);
    }

    /// <summary>The save file as it stands on disk; empty when there is none.</summary>
    public string SaveFileText()
    {
        var file = Directory.EnumerateFiles(App.DataRoot, SavesService.SaveFileName, SearchOption.AllDirectories).FirstOrDefault();
        return file == null ? "" : File.ReadAllText(file);
    }

    public void Dispose() => App.Dispose();
}
