using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Dots;

namespace LittleCity.Game.Tests.Play.Dots;

/// <summary>
/// One scene with a UI camera at z = -10 (1280×720, 3.6 units up and down), a set of dots built by the shipped template and a
/// full-screen drawing surface in front of them. The journal records the set's events in order.
/// </summary>
internal sealed class DotsFixture
{
    /// <summary>Four dots at the corners of a 4 × 2 rectangle, clockwise from the top left.</summary>
    public static readonly Vector2[] Square = [new(-2, 1), new(2, 1), new(2, -1), new(-2, -1)];

    public DotsFixture(bool circled = true, PointsConnectionLineKind line = PointsConnectionLineKind.Polyline, Vector2[]? positions = null,
        string? picture = null, Action<SceneObject, PointsConnectionSet>? extra = null)
    {
        Positions = positions ?? Square;
        Host.Runtime.Services.Screen.Set(1280, 720);
        Host.Runtime.Scenes.Register("Dots", scene =>
        {
            var cam = scene.CreateObject("Camera");
            cam.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 3.6f });
            var uiCamera = cam.AddComponent(new UiCamera());

            var root = scene.CreateObject("Set");
            Set = PointsConnectionSetTemplate.Build(root, Positions, circled, line, picture);
            Set.Camera = uiCamera;
            Set.OnSegmentConnected += () => Journal.Add("connected");
            Set.OnSetCompleted += () => Journal.Add("completed");
            Set.OnStrokingCompleted += () => Journal.Add("stroking");

            var surface = scene.CreateObject("Surface");
            surface.LocalPosition = new Vector3(0, 0, -1);
            surface.AddComponent(new BoxHitArea { Size = new Vector2(40, 20) });
            var item = surface.AddComponent(new UiItem());
            Input = surface.AddComponent(new PointsConnectionInput { UiItem = item, StrokeSet = Set });
            extra?.Invoke(scene.CreateObject("Extra"), Set);
        });
        Host.Runtime.LoadFirstScene("Dots");
        Camera = Host.Runtime.FindAll<Camera>().Single();
    }

    public HeadlessHost Host { get; } = new();

    public EngineRuntime Runtime => Host.Runtime;

    public Vector2[] Positions { get; }

    public PointsConnectionSet Set { get; private set; } = null!;

    public PointsConnectionInput Input { get; private set; } = null!;

    public Camera Camera { get; }

    public List<string> Journal { get; } = new();

    public AbstractPointsConnectionSegment Dot(int index) => Set.Segments[index];

    public PointsConnectionSegmentState[] States => Set.Segments.Select(s => s.GetState).ToArray();

    /// <summary>Starts drawing at once (no show animation) and runs a frame.</summary>
    public DotsFixture Started()
    {
        Set.StartStroking(false);
        Host.Step();
        return this;
    }

    public void Press(Vector2 world)
    {
        Host.PointerDown(Screen(world));
        Host.Step();
    }

    public void MoveTo(Vector2 world)
    {
        Host.PointerMove(Screen(world));
        Host.Step();
    }

    public void Release()
    {
        Host.PointerUp(Host.Input.PointerPosition);
        Host.Step();
    }

    /// <summary>Presses on the active dot, then moves onto each listed dot in turn (one frame each), still pressed.</summary>
    public void DrawThrough(params int[] dots)
    {
        Press(Positions[Set.CurrentIndex]);
        foreach (var dot in dots) MoveTo(Positions[dot]);
    }

    public Vector2 Screen(Vector2 world) => Camera.WorldToScreen(new Vector3(world, 0));

    public int Errors => Runtime.Log.Entries.Count(e => e.Level == Engine.Diagnostics.LogLevel.Error);
}
