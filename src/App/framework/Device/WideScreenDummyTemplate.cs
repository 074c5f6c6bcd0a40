using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Device;

/// <summary>
/// The template of the wide-screen filler: an overlay camera of its own that draws only <see cref="Layer"/>,
/// a canvas scaled to the screen and two filler strips just outside the design area's left and right edges
/// (its top and bottom in portrait, where the canvas turns).
/// </summary>
/// <remarks>
/// The template stands far from the game world (<see cref="Position"/>), so no game camera that happens to
/// include <see cref="Layer"/> sees it. On a 16:9 screen the strips lie outside the view; on wider screens they
/// fill the extra width.
/// </remarks>
public static class WideScreenDummyTemplate
{
    /// <summary>Resource path the template is registered under.</summary>
    public const string Path = "WideScreenDummy/WideScreenDummy";

    /// <summary>The filler picture.</summary>
    public const string SpriteName = "Common/wide_screen_filler";

    /// <summary>The layer the filler draws on.</summary>
    public const int Layer = 30;

    /// <summary>Depth of the overlay camera: above every scene and popup camera.</summary>
    public const float CameraDepth = 1000;

    /// <summary>Where the template stands in the world.</summary>
    public static readonly Vector3 Position = new(-10000, -10000, 0);

    /// <summary>Width of the design area in reference pixels, beyond which the strips hang.</summary>
    public const float DesignWidth = 2048;

    public static void Register(TemplateRegistry templates) => templates.Register(Path, Build);

    private static void Build(SceneObject root)
    {
        root.Name = "WideScreenDummy";
        root.Position = Position;
        var camera = root.CreateChild("Camera").AddComponent<Camera>();
        camera.CullingMask = 1 << Layer;
        camera.Depth = CameraDepth;
        camera.SceneObject.LocalPosition = new Vector3(0, 0, -10);

        var canvas = root.CreateChild("Canvas");
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.Camera = camera;
        var parent = canvas.CreateChild("Dummy");
        var dummy = root.AddComponent<WideScreenDummy>();
        dummy.CanvasScaler = scaler;
        dummy.DummyParent = parent;

        var sprite = root.Engine.Render.Sprites.Get(SpriteName);
        foreach (var side in new[] { -1, 1 })
        {
            var strip = parent.CreateChild(side < 0 ? "Left" : "Right");
            strip.Layer = Layer;
            var renderer = strip.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.FlipX = side > 0;
            var halfStrip = (sprite?.LogicalSize.X ?? 0) / 2;
            strip.LocalPosition = new Vector3(side * (DesignWidth / 2 + halfStrip) / 100f, 0, 0);
            dummy.DummySprites.Add(renderer);
        }
    }
}
