using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Play.Dots;

/// <summary>
/// Builds a connect-the-dots set from the shipped "Dots" pictures: numbered dots with a rim and a fill coloured per state, a
/// line each, dotted guides toward the next dot and, optionally, the picture the dots draw.
/// </summary>
/// <remarks>
/// Layout under the root: the picture ("Picture", drawn first), then "Segments" with one "Dot {n}" per position (n from 1),
/// each carrying its segment component and a circle hit area of <see cref="DotRadius"/> on <paramref name="dotsLayer"/>. Lines lie
/// just behind the dots. Without drawing services the pictures are empty but the set works the same.
/// </remarks>
public static class PointsConnectionSetTemplate
{
    public const string Atlas = "Dots";

    /// <summary>Radius of a dot's hit area in world units.</summary>
    public const float DotRadius = 0.5f;

    /// <summary>Highest number with a picture ("Dots/number_{n}").</summary>
    public const int MaxNumber = 12;

    /// <summary>World units between two dots of a dotted guide.</summary>
    public const float GuideStep = 0.32f;

    public static PointsConnectionSegmentStateData InactiveLook { get; } =
        new(0.8f, Hex(0xFF, 0xF4, 0xD1), Hex(0xB9, 0xC6, 0xDA));

    public static PointsConnectionSegmentStateData WaitingLook { get; } =
        new(1.1f, Hex(0xFF, 0xE9, 0x8A), Hex(0xFF, 0xA5, 0x3B));

    public static PointsConnectionSegmentStateData ConnectedLook { get; } =
        new(1f, Hex(0x9B, 0xEA, 0x6A), Hex(0x5A, 0xCB, 0x3E));

    /// <summary>Builds the set on <paramref name="root"/> and returns it; its camera is left for the caller.</summary>
    /// <param name="picture">Sprite key of the picture the dots draw ("Dots/star_picture"), or none.</param>
    public static PointsConnectionSet Build(SceneObject root, IReadOnlyList<Vector2> positions, bool circled,
        PointsConnectionLineKind line = PointsConnectionLineKind.Sprite, string? picture = null, int dotsLayer = 0)
    {
        var sprites = root.Engine.Render.Sprites;
        var set = new PointsConnectionSet
        {
            IsCircled = circled,
            InactiveState = InactiveLook,
            WaitingForConnectState = WaitingLook,
            ConnectedState = ConnectedLook,
        };
        if (picture != null)
        {
            var item = root.CreateChild("Picture");
            item.LocalPosition = new Vector3(0, 0, 0.5f);
            set.ItemSprite = item.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(picture), SortingOrder = -1 });
        }
        var parent = root.CreateChild("Segments");
        set.SegmentsParent = parent;
        for (var i = 0; i < positions.Count; i++)
        {
            var next = i + 1 < positions.Count ? positions[i + 1] : circled && positions.Count > 1 ? positions[0] : (Vector2?)null;
            set.Segments.Add(BuildDot(parent, sprites, i, positions[i], next, line, dotsLayer));
        }
        root.AddComponent(set);
        return set;
    }

    private static AbstractPointsConnectionSegment BuildDot(SceneObject parent, SpriteLibrary? sprites, int index, Vector2 position,
        Vector2? next, PointsConnectionLineKind kind, int layer)
    {
        var dot = parent.CreateChild($"Dot {index + 1}");
        dot.Layer = layer;
        dot.LocalPosition = new Vector3(position, 0);
        dot.AddComponent(new CircleHitArea { Radius = DotRadius });

        var lineObject = dot.CreateChild("Line");
        lineObject.LocalPosition = new Vector3(0, 0, 0.02f);
        AbstractPointsConnectionSegment segment;
        if (kind == PointsConnectionLineKind.Polyline)
        {
            var polyline = lineObject.AddComponent(new LineRenderer { Width = 0.16f, SortingOrder = 1, Color = Hex(0x4D, 0xB0, 0xF5) });
            polyline.Points.Add(Vector3.Zero);
            polyline.Points.Add(Vector3.Zero);
            segment = new PolylinePointsConnectionSegment { Polyline = polyline };
        }
        else
        {
            var sliced = lineObject.AddComponent(new KitSlicedSprite
            {
                Collection = Collection(sprites, "line"),
                SpriteId = 0,
                Dimensions = new Vector2(28, 0),
                Borders = new Vector4(0, 14, 0, 14),
                Anchor = new Vector2(0.5f, 1),
                SortingOrder = 1,
            });
            segment = new PointsConnectionSegment { ConnectingLineTransform = lineObject, ConnectingLineSprite = sliced };
        }

        if (next is { } to) segment.DottedLine = BuildGuide(dot, sprites, to - position);

        var picture = dot.CreateChild("Picture");
        segment.ParentSprite = picture;
        segment.Outline = Tinted(picture, sprites, "Rim", "dot_rim", 3);
        segment.Inner = Tinted(picture, sprites, "Fill", "dot_fill", 4);
        Sprite(picture, sprites, "Gloss", "dot_gloss", 5);
        if (index < MaxNumber) Sprite(picture, sprites, "Number", $"number_{index + 1}", 6);
        return dot.AddComponent(segment);
    }

    /// <summary>Small dots along the way to the next dot, leaving the dots themselves clear.</summary>
    private static SceneObject BuildGuide(SceneObject dot, SpriteLibrary? sprites, Vector2 toNext)
    {
        var guide = dot.CreateChild("Guide");
        guide.LocalPosition = new Vector3(0, 0, 0.04f);
        var length = toNext.Length();
        var clear = DotRadius * 0.9f;
        var steps = (int)MathF.Floor((length - 2 * clear) / GuideStep);
        if (steps < 1 || length <= 0) return guide;
        var direction = toNext / length;
        var start = (length - (steps - 1) * GuideStep) / 2;
        for (var k = 0; k < steps; k++)
        {
            var point = Sprite(guide, sprites, $"Guide {k + 1}", "guide_dot", 0);
            point.LocalPosition = new Vector3(direction * (start + k * GuideStep), 0);
        }
        return guide;
    }

    private static KitUniversalSprite Tinted(SceneObject parent, SpriteLibrary? sprites, string name, string sprite, int order)
    {
        var obj = Sprite(parent, sprites, name, sprite, order);
        return obj.AddComponent(new KitUniversalSprite { KitBaseSprite = obj.GetComponent<KitSprite>() });
    }

    private static SceneObject Sprite(SceneObject parent, SpriteLibrary? sprites, string name, string sprite, int order)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent(new KitSprite { Collection = Collection(sprites, sprite), SpriteId = 0, SortingOrder = order });
        return obj;
    }

    private static KitSpriteCollection Collection(SpriteLibrary? sprites, string name)
    {
        var collection = new KitSpriteCollection();
        if (sprites?.Get(Atlas, name) is { } sprite) collection.Add(sprite);
        return collection;
    }

    private static Vector4 Hex(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f, 1);
}
