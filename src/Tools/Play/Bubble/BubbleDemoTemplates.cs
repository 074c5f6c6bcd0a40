/*
 * Registers the prefab-like templates of the bubble example: one particle burst, and a draggable
 * item for each house part in each of the 16 combinations of four on/off settings. The settings
 * are encoded in the template path, so a scene selects an item by building the same path with
 * PartPath. BuildPart runs when a template is built and assembles the hit area, the pictures and
 * the item component that fit the settings.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>
/// The example's templates: the three house parts (roof, window, door) in every combination of the item
/// settings, and the wrong-drop burst. Parts are 1 world unit per 100 px of their picture.
/// </summary>
public static class BubbleDemoTemplates
{
    /// <summary>
    /// The demo scene hands this same path to its wrong-drop executor, so registration and use must
    /// keep sharing the constant.
    /// </summary>
    public const string WrongBurst = "Bubble/Demo/WrongBurst";

    /// <summary>The house parts: id, picture, size in world units, preview scale in the bubble.</summary>
    public static readonly (int Id, string Sprite, Vector2 Size, float PreviewScale)[] Parts =
    [
        (1, "Bubble/roof", new(3.0f, 1.4f), 0.8f),
        (2, "Bubble/window", new(1.0f, 1.0f), 1.4f),
        (3, "Bubble/door", new(1.0f, 1.5f), 1.2f),
    ];

    /// <summary>Outline silhouettes: the part's picture in the outline ink, faint.</summary>
    public static readonly Vector4 OutlineTint = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 0.3f);

    /// <summary>Template path of a part for one combination of the settings.</summary>
    public static string PartPath(int id, bool preview, bool outline, bool returnToBubble, bool hideBubble) =>
        $"Bubble/Demo/Part{id}_{(preview ? "P" : "")}{(outline ? "O" : "")}_{(returnToBubble ? "R" : "")}{(hideBubble ? "H" : "")}";

    public static void Register(EngineRuntime runtime)
    {
        runtime.Templates.Register(WrongBurst, root => root.AddComponent(new ParticleEmitter
        {
            Sprite = SpriteOf(root, "Bubble/sparkle"), BurstCount = 10, Duration = 0.1f, Lifetime = 0.5f,
            SpeedRange = new(1.5f, 3f), SizeRange = new(0.15f, 0.3f), SortingOrder = 40,
            Colors = { Color(0xB9C6DA), Color(0xFFFFFF) },
        }));
        // Three parts times 16 flag values give 48 templates, with flags running from 0 to 15.
        foreach (var part in Parts)
        foreach (var flags in Enumerable.Range(0, 16))
        {
            // Each bit switches one setting. For example, 11 is binary 1011: preview, outline and
            // hide are on, back is off, and part 1 gets the path Bubble/Demo/Part1_PO_H. The demo
            // scene decodes its presets with the same bits.
            bool preview = (flags & 1) != 0, outline = (flags & 2) != 0, back = (flags & 4) != 0, hide = (flags & 8) != 0;
            // The part and the four flags are fresh variables in each pass, so each stored builder
            // keeps its own values although it runs later.
            runtime.Templates.Register(PartPath(part.Id, preview, outline, back, hide), root => BuildPart(root, part, preview, outline, back, hide));
        }
    }

    /// <summary>A sprite by key, none where nothing draws (headless runs).</summary>
    public static Sprite? SpriteOf(SceneObject anyObject, string key) => anyObject.Engine.Render.Sprites.Get(key);

    /// <summary>Colour of a palette hex value, opaque.</summary>
    public static Vector4 Color(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);

    /// <summary>
    /// Builds one draggable part on the given root. Pictures the settings leave out stay null and
    /// their objects are not created. The sorting orders stack the outline (2) under the part (20),
    /// then the preview (21) and the indicator (30).
    /// </summary>
    private static void BuildPart(SceneObject root, (int Id, string Sprite, Vector2 Size, float PreviewScale) part,
        bool preview, bool outline, bool back, bool hide)
    {
        root.AddComponent(new BoxHitArea { Size = part.Size });
        root.AddComponent(new UiItem());
        root.AddComponent(new DragItem());
        var picture = root.CreateChild("Picture");
        picture.AddComponent(new SpriteRenderer { Sprite = SpriteOf(root, part.Sprite), SortingOrder = 20 });

        SceneObject? previewPicture = null;
        if (preview)
        {
            previewPicture = root.CreateChild("Preview");
            // The scale sits on the inner Art object, so Preview itself keeps a scale of 1. The
            // roof, 3.0 by 1.4 at 0.8, shows as 2.4 by 1.12.
            previewPicture.CreateChild("Art").LocalScale = new Vector3(part.PreviewScale, part.PreviewScale, 1);
            previewPicture.Children[0].AddComponent(new SpriteRenderer { Sprite = SpriteOf(root, part.Sprite), SortingOrder = 21 });
        }

        BubbleDragAndDropSimpleOutline? outlineHint = null;
        if (outline)
        {
            var obj = root.CreateChild("Outline");
            obj.AddComponent(new SpriteRenderer { Sprite = SpriteOf(root, part.Sprite), SortingOrder = 2, Color = OutlineTint });
            var indicator = obj.CreateChild("Indicator");
            // Half the part's height plus a gap of 0.35 puts the indicator above the top edge:
            // 1.05 for the roof, 1.1 for the door.
            indicator.LocalPosition = new Vector3(0, part.Size.Y / 2 + 0.35f, 0);
            indicator.AddComponent(new SpriteRenderer { Sprite = SpriteOf(root, "Bubble/indicator"), SortingOrder = 30 });
            indicator.SetActive(false);
            outlineHint = obj.AddComponent(new BubbleDragAndDropSimpleOutline { Indicator = indicator });
        }

        // Only preview and outline decide the class, and each class is given just the pictures it
        // uses. The other two settings are plain properties set below on the common base type.
        BubbleDragAndDropBaseItem item = (preview, outline) switch
        {
            (true, true) => new BubbleDragAndDropItemSample { ItemId = part.Id, PreviewPicture = previewPicture, OutlineHint = outlineHint },
            (false, true) => new BubbleDragAndDropItemSample2 { ItemId = part.Id, OutlineHint = outlineHint },
            (true, false) => new BubbleDragAndDropItemSample3 { ItemId = part.Id, PreviewPicture = previewPicture },
            _ => new BubbleDragAndDropItemSample4 { ItemId = part.Id },
        };
        item.Item = picture;
        item.FingerOffset = new Vector3(0, 0.5f, 0);
        item.ReturnToBubble = back;
        item.HideBubbleAtDrag = hide;
        // Added last, once its properties are set and the hit area and drag components are already
        // on the root.
        root.AddComponent(item);
    }
}
