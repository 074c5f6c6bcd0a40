using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The promotion canvas's pictures and the small builders its template uses.</summary>
public static class CrosspromoArt
{
    public const string Frame = "Crosspromo/promo_frame";
    public const string BannerFrame = "Crosspromo/banner_frame";
    public const string TimerBadge = "Crosspromo/timer_badge";
    public const string GiftBox = "Crosspromo/gift_box";
    public const string GiftLid = "Crosspromo/gift_lid";
    public const string Star = "Crosspromo/star";
    public const string Sparkle = "Crosspromo/sparkle";
    public const string Rays = "Crosspromo/rays";
    public const string DownloadButton = "Crosspromo/button_download";
    public const string IconFrame = "Crosspromo/icon_frame";
    public const string CloseButton = "Popups/button_close";
    public const string GatePanel = "Popups/window_frame";
    public const string GateRibbon = "Popups/gate_title_ribbon";
    public const string GateSlot = "Popups/gate_question_slot";
    public const string GateDigit = "Popups/gate_digit";

    /// <summary>The canvas's drawing layer and the layer its particles are drawn on, both seen only by the canvas's own cameras.</summary>
    public const int Layer = 16;

    public const int ParticlesLayer = 14;

    /// <summary>Above the loading screen, below the system's alert dialogs.</summary>
    public const float CameraDepth = 250;

    /// <summary>Where the canvas lies, far from every scene and the other layers.</summary>
    public static readonly Vector3 CanvasPosition = new(0, -6000, 0);

    /// <summary>Large enough to cover any screen the canvas camera shows.</summary>
    public static readonly Vector2 CoverSize = new(80, 80);

    public static readonly Vector4 TextDark = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    public static readonly Vector4 TextAccent = new(0x2B / 255f, 0x86 / 255f, 0xD1 / 255f, 1);

    public static SceneObject Child(SceneObject parent, string name, Vector3 position, int layer = Layer)
    {
        var obj = parent.CreateChild(name);
        obj.Layer = layer;
        obj.LocalPosition = position;
        return obj;
    }

    public static SpriteRenderer Picture(SceneObject parent, string sprite, Vector3 position, int order, float scale = 1)
    {
        var renderer = SceneParts.Picture(parent, sprite, position, scale, Layer, order);
        return renderer;
    }

    /// <summary>The dimmed backdrop of a full-screen view, with a hit area that swallows every tap that misses the view's controls.</summary>
    public static void Cover(SceneObject view, int order, float alpha = 0.8f)
    {
        var cover = Child(view, "Cover", new Vector3(0, 0, 1));
        cover.AddComponent(new SpriteRenderer
        {
            Sprite = view.Engine.Render.Sprites.Get(PopupsCameraTemplate.DimmerSprite),
            Size = CoverSize,
            Color = new Vector4(1, 1, 1, alpha),
            SortingOrder = order,
        });
        cover.AddComponent(new BoxHitArea { Size = CoverSize });
    }

    /// <summary>A tappable picture running <paramref name="clicked"/>; <paramref name="hitSize"/> replaces the picture's size as the hit box.</summary>
    public static CrosspromoCanvasButton Button(SceneObject parent, string sprite, Vector3 position, int order, Action clicked,
        float scale = 1, Vector2? hitSize = null)
    {
        var obj = SceneParts.Button(parent, sprite, position, scale, Layer, order).SceneObject;
        if (hitSize is { } size) obj.GetComponent<BoxHitArea>()!.Size = size;
        return obj.AddComponent(new CrosspromoCanvasButton { Clicked = clicked });
    }

    public static Label Text(SceneObject parent, string name, Vector3 position, float size, Vector4 color, int order, float width = 0)
    {
        var obj = Child(parent, name, position);
        return obj.AddComponent(new Label
        {
            FontSize = size,
            Width = width,
            WordWrap = width > 0,
            Alignment = HorizontalTextAlignment.Center,
            Color = color,
            SortingOrder = order,
        });
    }
}
