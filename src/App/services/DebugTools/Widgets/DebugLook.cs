using System.Numerics;
using System.Text.RegularExpressions;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;

namespace LittleCity.Services.DebugTools;

/// <summary>The debug panel's plain tool look: its layer, camera, sizes, palette colours and pictures.</summary>
public static partial class DebugLook
{
    /// <summary>Layer of everything the panel draws; only its own camera sees it.</summary>
    public const int Layer = 11;

    /// <summary>Camera depth: above popups (100), below the loading screen (200).</summary>
    public const float CameraDepth = 150;

    /// <summary>Where the panel lies in the world, far from every scene and popup.</summary>
    public static readonly Vector3 Position = new(0, -3000, 0);

    public const string ButtonSprite = "DebugPanel/button";
    public const string FieldSprite = "DebugPanel/field";
    public const string WidePanelSprite = "DebugPanel/panel_wide";
    public const string TallPanelSprite = "DebugPanel/panel_tall";
    public const string DimSprite = "DebugPanel/dim";
    public const string OpenTabSprite = "DebugPanel/open_tab";
    public const string CloseSprite = "DebugPanel/close";
    public const string OverlaySprite = "DebugPanel/overlay";

    /// <summary>Size of one row item (button, label, dropdown) in world units.</summary>
    public static readonly Vector2 RowSize = new(5.0f, 0.5f);

    /// <summary>Font size of row texts, in pixels.</summary>
    public const float FontSize = 24;

    /// <summary>Palette ink (`outline`).</summary>
    public static readonly Vector4 Ink = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    /// <summary>Palette `button_red`, for refusals.</summary>
    public static readonly Vector4 Warning = new(0xC7 / 255f, 0x3A / 255f, 0x45 / 255f, 1);

    /// <summary>Palette `button_blue` shade, for titles.</summary>
    public static readonly Vector4 Title = new(0x1F / 255f, 0x7F / 255f, 0xCC / 255f, 1);

    /// <summary>A text label under <paramref name="parent"/>, left-aligned unless told otherwise.</summary>
    public static Label Text(SceneObject parent, string name, Vector3 position, float width, Vector4 color,
        HorizontalTextAlignment alignment = HorizontalTextAlignment.Left, float fontSize = FontSize, int order = 5)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new Label
        {
            FontSize = fontSize,
            Width = width * 100,
            Alignment = alignment,
            VerticalAlignment = VerticalTextAlignment.Middle,
            Color = color,
            SortingOrder = order,
        });
    }

    /// <summary>A picture stretched to <paramref name="size"/> on <paramref name="obj"/>.</summary>
    public static SpriteRenderer Picture(SceneObject obj, string sprite, Vector2 size, int order = 1) =>
        obj.AddComponent(new SpriteRenderer { Sprite = obj.Engine.Render.Sprites?.Get(sprite), Size = size, SortingOrder = order });

    /// <summary>
    /// The text a plain label shows for a rich text: the tags (colour, size, no-break) are dropped, the words kept.
    /// </summary>
    public static string Plain(string richText) => RichTag().Replace(richText, "");

    [GeneratedRegex("</?(color|size|nobr|b|i)(=[^>]*)?>")]
    private static partial Regex RichTag();
}
