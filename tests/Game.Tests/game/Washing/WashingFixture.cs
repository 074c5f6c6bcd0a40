using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Game.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Session;
using LittleCity.Framework.Touch;
using LittleCity.Game.Houses;
using LittleCity.Game.Tests.Play.Painting;
using LittleCity.Game.Washing;

namespace LittleCity.Game.Tests.Game.Washing;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>
/// The whole app on the headless host with a CPU backend for the off-screen passes (so the painting shapes see
/// what the tools painted), brought from the map to the washing scene for a house, as the construction site does.
/// The helpers act only through pointer events at screen points of the scene's main camera.
/// </summary>
internal sealed class WashingFixture : IDisposable
{
    public const string Map = nameof(LevelId._010_CityMap);

    public WashingFixture(AppFixture? app = null) => App = app ?? new AppFixture();

    public AppFixture App { get; }

    public CpuRenderBackend Backend { get; } = new();

    public SavesService Saves => App.App.Resolve<SavesService>()!;

    public SessionData Session => App.App.Resolve<SessionService>()!.SessionData;

    public PopupManager Popups => App.App.Resolve<PopupManager>()!;

    public WheelbyWashingSceneController Controller => App.Runtime.Find<WheelbyWashingSceneController>()!;

    public Camera MainCamera => App.Scene.Resolve<SceneCameras>()!.MainCamera!.Camera!;

    /// <summary>Boots on the map with <paramref name="house"/> saved at the stage before washing, and loads the washing scene for it.</summary>
    public WashingFixture Start(Buildings house = Buildings.House1, Action<WashingFixture>? beforeLoad = null)
    {
        App.Boot(Map);
        App.Runtime.Render = () => Backend.Execute(App.Services.Frame.Build(screen: false));
        App.RunUntilScene(Map);
        Saves.PreviewShowed = true;
        Saves.SetProgressForBuilding(house, Minigames.decorating);
        Session.CurrentBuilding = house;
        Session.SessionProgress[house] = Minigames.washing;
        beforeLoad?.Invoke(this);
        App.LevelChanger.StartLoadLevel(LevelId._050_WheelbyWashing, false);
        App.RunUntilScene(WashingScene.Name);
        return this;
    }

    public void Advance(double seconds) => App.Host.Advance(seconds);

    /// <summary>Runs until <paramref name="tool"/> stands at its working place, ready for the child.</summary>
    public void WaitUntilReady(WheelbyWashingAbstractInstrument tool) =>
        Assert.True(App.Host.RunUntil(() => ((AbstractToucheObject)tool).IsAvailable && tool.Collider is { Enabled: true } && tool.SceneObject.LocalPosition == Vector3.Zero, 900),
            $"{tool.Name} never came in; step {Controller.Step}\n{App.Faults()}");

    public Vector2 Screen(Vector3 world) => MainCamera.WorldToScreen(world);

    /// <summary>
    /// Presses on the tool, moves the finger so that the tool's working end passes <paramref name="workPoints"/> (world)
    /// at <paramref name="step"/> units a frame, and lets go, unless <paramref name="until"/> holds first.
    /// </summary>
    public void DragToolOver(WheelbyWashingAbstractInstrument tool, IEnumerable<Vector2> workPoints, float step = 0.08f, Func<bool>? until = null)
    {
        var grab = tool.SceneObject.Position;
        var end = tool.RaycastPoint!.Position - grab;
        var finger = new Vector2(grab.X, grab.Y);
        var host = App.Host;
        host.PointerDown(Screen(grab));
        host.Step();
        foreach (var point in workPoints)
        {
            var target = point - new Vector2(end.X, end.Y);
            var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(finger, target) / step));
            var from = finger;
            for (var i = 1; i <= frames; i++)
            {
                finger = Vector2.Lerp(from, target, (float)i / frames);
                host.PointerMove(Screen(new Vector3(finger, grab.Z)));
                host.Step();
                if (until?.Invoke() == true) break;
            }
            if (until?.Invoke() == true) break;
        }
        host.PointerUp(Screen(new Vector3(finger, grab.Z)));
        host.Step();
    }

    /// <summary>Rows across the vehicle, left to right and back, <paramref name="rowGap"/> apart.</summary>
    public static IEnumerable<Vector2> Rows(float rowGap = 0.45f)
    {
        var centre = WashingScene.WheelbyPosition;
        var left = centre.X - 2.4f;
        var right = centre.X + 2.2f;
        var row = 0;
        for (var y = centre.Y + 1.5f; y >= centre.Y - 1.5f; y -= rowGap, row++)
        {
            yield return new Vector2(row % 2 == 0 ? left : right, y);
            yield return new Vector2(row % 2 == 0 ? right : left, y);
        }
    }

    /// <summary>World points of the vehicle's rust spots, each with a small circle round it.</summary>
    public static IEnumerable<Vector2> AroundRust(Wheelbys wheelby)
    {
        foreach (var spot in WashingArt.RustSpots(wheelby))
        {
            var p = WashingArt.PicturePoint(spot) * WashingWheelbyTemplates.Scale + WashingScene.WheelbyPosition;
            for (var k = 0; k <= 8; k++)
            {
                var a = k * MathF.Tau / 8;
                yield return new Vector2(p.X + 0.25f * MathF.Cos(a), p.Y + 0.25f * MathF.Sin(a));
            }
        }
    }

    /// <summary>Plays the whole washing through the tools, as a child would; returns when the scene is won.</summary>
    public void WashEverything(Wheelbys wheelby)
    {
        var c = Controller;
        WaitUntilReady(c.Soap!);
        for (var tries = 0; tries < 4 && c.Step == WashingStep.Soap; tries++)
            DragToolOver(c.Soap!, Rows(), until: () => c.Step != WashingStep.Soap);
        Assert.Equal(WashingStep.Brush, c.Step);

        WaitUntilReady(c.Brush!);
        var centre = WashingScene.WheelbyPosition;
        Vector2[] sweep = [new(centre.X - 3.0f, 0), new(centre.X + 2.8f, 0)];
        for (var tries = 0; tries < 8 && c.Step == WashingStep.Brush; tries++)
            DragToolOver(c.Brush!, sweep, until: () => c.Step != WashingStep.Brush);
        Assert.Equal(WashingStep.Water, c.Step);

        WaitUntilReady(c.Water!);
        for (var tries = 0; tries < 6 && c.Step == WashingStep.Water; tries++)
            DragToolOver(c.Water!, Rows(), until: () => c.Step != WashingStep.Water);
        Assert.Equal(WashingStep.Dryer, c.Step);

        WaitUntilReady(c.Painter!);
        for (var tries = 0; tries < 6 && c.Step == WashingStep.Dryer; tries++)
            DragToolOver(c.Painter!, AroundRust(wheelby), until: () => c.Step != WashingStep.Dryer);
        Assert.Equal(WashingStep.Done, c.Step);
    }

    public void Dispose() => App.Dispose();
}
