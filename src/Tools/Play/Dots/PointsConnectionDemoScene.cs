using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Dots;

namespace LittleCity.Tools.Play.Dots;

/// <summary>
/// The connect-the-dots demo: a smiling star drawn by a ring of ten numbered dots over the meadow, played by
/// <see cref="PointsConnectionDemoController"/>. Open it with <c>--scene PointsConnectionDemo</c>.
/// </summary>
public static class PointsConnectionDemoScene
{
    public const string Name = "PointsConnectionDemo";

    /// <summary>The star's corners, from its top point clockwise, in world units around the picture's centre.</summary>
    public static readonly Vector2[] StarPoints =
    [
        new(0.000f, 2.170f), new(0.582f, 0.721f), new(2.140f, 0.615f), new(0.942f, -0.386f), new(1.323f, -1.900f),
        new(0.000f, -1.070f), new(-1.323f, -1.900f), new(-0.942f, -0.386f), new(-2.140f, 0.615f), new(-0.582f, 0.721f),
    ];

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { OrthographicSize = 3.6f, Clear = new CameraClear(0x6E, 0xC6, 0xFF) });
        var uiCamera = camera.AddComponent(new UiCamera());

        var background = scene.CreateObject("Background");
        background.LocalPosition = new Vector3(0, 0, 5);
        background.AddComponent(new SpriteRenderer { Sprite = scene.Engine.Render.Sprites.Get("Backgrounds/meadow"), SortingOrder = -10 });

        var root = scene.CreateObject("Star");
        root.LocalPosition = new Vector3(0, -0.1f, 0);
        var set = PointsConnectionSetTemplate.Build(root, StarPoints, circled: true, picture: "Dots/star_picture");
        set.Camera = uiCamera;

        // The surface lies in front of the dots, so a press anywhere reaches it first.
        var surface = scene.CreateObject("Drawing Surface");
        surface.LocalPosition = new Vector3(0, 0, -1);
        surface.AddComponent(new BoxHitArea { Size = new Vector2(40, 20) });
        var item = surface.AddComponent(new UiItem());
        surface.AddComponent(new PointsConnectionInput { UiItem = item, StrokeSet = set, LayerMask = PhysicsWorld.DefaultRaycastLayers });

        scene.CreateObject("Demo Controller").AddComponent(new PointsConnectionDemoController { PointsConnectionSet = set });
    }
}
