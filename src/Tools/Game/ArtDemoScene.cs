/*
 * Registers a named scene whose contents are built entirely in code. Register hands Build to the
 * runtime's scene registry as a callback, and Build creates the camera, then the pictures, then
 * the text through two helpers that each make one object per call. Nothing is kept between calls,
 * so the scene's layout lives in the arguments in Build.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;

namespace LittleCity.Tools.Game;

/// <summary>
/// A scene that shows the art style end to end: background, house, vehicle, play button, and text in
/// Latin, Cyrillic and right-to-left Arabic presentation forms.
/// </summary>
public static class ArtDemoScene
{
    public const string Name = "Demo";

    /// <summary>"Small city" in Arabic, already in presentation forms.</summary>
    public const string ArabicLine = "\uFEE3\uFEAA\uFEF3\uFEE8\uFE94 \uFEBB\uFED0\uFEF4\uFEAE\uFE93";

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var sprites = scene.Engine.Render.Sprites;
        var camera = scene.CreateObject("Main Camera");
        camera.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { OrthographicSize = 3.6f, Clear = new CameraClear(0x6E, 0xC6, 0xFF) });

        Picture(scene, sprites, "Backgrounds/meadow", new Vector3(0, 0, 5), 1, -10);
        Picture(scene, sprites, "Common/house_small", new Vector3(-4.2f, -0.6f, 0), 1.25f, 0);
        // Order 1 puts the vehicle in front of the house and button at 0, while the background
        // sits behind at -10.
        Picture(scene, sprites, "Vehicles/wheelby_tavo", new Vector3(-0.2f, -1.6f, 0), 1.25f, 1);
        Picture(scene, sprites, "UI/button_play", new Vector3(4.2f, -0.6f, 0), 1.1f, 0);

        // A dark, translucent copy shifted 0.04 right and 0.04 down forms the title's shadow. Both
        // copies share depth and sorting order 10, so only creation order distinguishes them; keep
        // this call before the white one.
        Text(scene, "Little City Builders", new Vector3(0.04f, 2.71f, 0), 64, false, new Vector4(0.23f, 0.18f, 0.31f, 0.8f));
        Text(scene, "Little City Builders", new Vector3(0, 2.75f, 0), 64, false, new Vector4(1, 1, 1, 1));
        Text(scene, "Маленький город", new Vector3(0, 1.85f, 0), 48, false, new Vector4(0.23f, 0.18f, 0.31f, 1));
        Text(scene, ArabicLine, new Vector3(0, 1.05f, 0), 48, true, new Vector4(0.23f, 0.18f, 0.31f, 1));
    }

    private static void Picture(Scene scene, SpriteLibrary? sprites, string path, Vector3 position, float scale, int order)
    {
        // Names the object after the text following the first slash: "Common/house_small" gives
        // "house_small". Without a slash, IndexOf returns -1 and the whole path is kept.
        var obj = scene.CreateObject(path[(path.IndexOf('/') + 1)..]);
        obj.LocalPosition = position;
        obj.LocalScale = new Vector3(scale, scale, 1);
        // Without a sprite library the object is still created, with a null sprite.
        obj.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(path), SortingOrder = order });
    }

    private static void Text(Scene scene, string text, Vector3 position, float size, bool rightToLeft, Vector4 color)
    {
        var obj = scene.CreateObject("Label");
        obj.LocalPosition = position;
        obj.AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            RightToLeft = rightToLeft,
            Alignment = HorizontalTextAlignment.Center,
            Color = color,
            SortingOrder = 10,
        });
    }
}
