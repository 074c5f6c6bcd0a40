using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Data;
using LittleCity.Framework.Touch;

namespace LittleCity.Framework.Scenes;

/// <summary>Builds the common parts of scenes and screens in code: cameras, pictures, titles and buttons.</summary>
public static class SceneParts
{
    /// <summary>The sky colour every camera clears to (palette <c>sky</c>).</summary>
    public static readonly CameraClear Sky = new(0x6E, 0xC6, 0xFF);

    /// <summary>Title text: <c>text_light</c> inside a <c>text_outline</c> rim.</summary>
    public static readonly Vector4 TextLight = new(1, 1, 1, 1);

    public static readonly Vector4 TextOutline = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    /// <summary>A scene's usual pair of cameras under a "Cameras" object: the main camera over the sky, drawing the world, and the interface camera; both take taps.</summary>
    public static SceneCameras StandardCameras(SceneObject root) => root.CreateChild("Cameras").AddComponent(new SceneCameras
    {
        MainCamera = Camera(root, "MainCamera", SceneLayers.Default, SceneLayers.WorldMask, SceneLayers.MainCameraDepth, Sky, takesInput: true),
        UiCamera = Camera(root, "UiCamera", SceneLayers.Ui, 1 << SceneLayers.Ui, SceneLayers.UiCameraDepth, null, takesInput: true),
    });

    /// <summary>The shape scenes are laid out for (1280 x 720 logical pixels): every scene camera keeps that area whole in view.</summary>
    public const float ReferenceAspect = 16f / 9;

    /// <summary>
    /// An orthographic camera for a 720-pixel-high view, looking at the world from z = -10. On a screen
    /// narrower than <see cref="ReferenceAspect"/> it shows more height, so the 1280 x 720 layout is never cut;
    /// on a wider one more width.
    /// </summary>
    public static BaseSceneCamera Camera(SceneObject parent, string name, int layer, int cullingMask, float depth,
        CameraClear? clear, bool takesInput)
    {
        var obj = parent.CreateChild(name);
        obj.Layer = layer;
        obj.LocalPosition = new Vector3(0, 0, -10);
        var camera = obj.AddComponent(new Camera { OrthographicSize = 3.6f, ReferenceAspect = ReferenceAspect, CullingMask = cullingMask, Depth = depth, Clear = clear });
        var input = takesInput ? obj.AddComponent(new UiCamera()) : null;
        return new BaseSceneCamera(obj, camera, input);
    }

    /// <summary>A sprite from "Atlas/name"; a missing sprite is logged by the library and leaves the object empty.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string sprite, Vector3 position, float scale, int layer, int order)
    {
        var obj = parent.CreateChild(sprite[(sprite.IndexOf('/') + 1)..]);
        obj.Layer = layer;
        obj.LocalPosition = position;
        obj.LocalScale = new Vector3(scale, scale, 1);
        return obj.AddComponent(new SpriteRenderer { Sprite = parent.Engine.Render.Sprites.Get(sprite), SortingOrder = order });
    }

    /// <summary>
    /// A localized title: the text of <paramref name="key"/> in <see cref="TextLight"/> with a rim of
    /// <see cref="TextOutline"/> about a twelfth of the font size wide (copies of the text around it), so it
    /// reads on sky, clouds and grass alike. With <paramref name="maxWidth"/> (world units) above 0 a longer text is drawn smaller.
    /// </summary>
    public static SceneObject Title(SceneObject parent, string key, Vector3 position, float fontSize, int layer, int order,
        float maxWidth = 0)
    {
        var obj = OutlinedText(parent, "Title " + key, position, fontSize, layer, order);
        foreach (var line in obj.Children) line.AddComponent(new SceneTitleLabel { Key = key, MaxWidth = maxWidth });
        return obj;
    }

    /// <summary>
    /// A text in <see cref="TextLight"/> with the rim of <see cref="Title"/>, set through the labels of the returned
    /// object's children; the last child is the front label. <paramref name="pivot"/> places the text on its point.
    /// </summary>
    public static SceneObject OutlinedText(SceneObject parent, string name, Vector3 position, float fontSize, int layer, int order,
        HorizontalTextAlignment alignment = HorizontalTextAlignment.Center, Vector2? pivot = null)
    {
        var obj = parent.CreateChild(name);
        obj.Layer = layer;
        obj.LocalPosition = position;
        var rim = fontSize / 12 / 100;
        for (var i = 0; i < RimCopies; i++)
        {
            var angle = i * MathF.Tau / RimCopies;
            TextLine(obj, new Vector3(MathF.Cos(angle) * rim, MathF.Sin(angle) * rim - rim * 0.35f, 0.01f), fontSize, TextOutline, layer, order, alignment, pivot);
        }
        TextLine(obj, Vector3.Zero, fontSize, TextLight, layer, order + 1, alignment, pivot);
        return obj;
    }

    private const int RimCopies = 12;

    /// <summary>A tappable picture: sprite, hit box of the picture's size, <see cref="UiItem"/> and the press feedback; add the button itself.</summary>
    public static UiItem Button(SceneObject parent, string sprite, Vector3 position, float scale, int layer, int order)
    {
        var renderer = Picture(parent, sprite, position, scale, layer, order);
        var obj = renderer.SceneObject;
        obj.AddComponent(new BoxHitArea { Size = renderer.Sprite?.WorldSize ?? Vector2.One });
        var item = obj.AddComponent(new UiItem());
        obj.AddComponent(new PressTweenItem());
        return item;
    }

    private static void TextLine(SceneObject parent, Vector3 position, float fontSize, Vector4 color, int layer, int order,
        HorizontalTextAlignment alignment, Vector2? pivot)
    {
        var obj = parent.CreateChild("Line");
        obj.Layer = layer;
        obj.LocalPosition = position;
        obj.AddComponent(new Label
        {
            FontSize = fontSize,
            Alignment = alignment,
            Color = color,
            SortingOrder = order,
            Pivot = pivot ?? new Vector2(0.5f, 0.5f),
        });
    }
}
