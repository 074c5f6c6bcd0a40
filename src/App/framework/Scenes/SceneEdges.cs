using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Device;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// Keeps scenes whole at every screen shape: corner and edge items pinned to the camera's visible area and the
/// safe area, and backgrounds grown to cover the view.
/// </summary>
/// <remarks>
/// Scenes are laid out for the 1280 x 720 reference view (<see cref="SceneParts.ReferenceAspect"/>); the
/// scene cameras always show at least that area, more height on narrower screens and more width on wider ones.
/// </remarks>
public static class SceneEdges
{
    /// <summary>Half the reference view, in world units.</summary>
    public static readonly Vector2 ReferenceHalfExtents = new(6.4f, 3.6f);

    private const float GroundDepth = 40;

    /// <summary>
    /// Pins <paramref name="item"/>, placed for the reference view, to <paramref name="point"/> of
    /// <paramref name="camera"/>'s visible area, kept inside the safe area: it keeps its distance from that
    /// corner or edge whatever the screen's shape. With no camera yet, set <see cref="KitCameraAnchor.AnchorCamera"/> later.
    /// </summary>
    public static KitCameraAnchor Pin(SceneObject item, KitAnchorPoint point, Camera? camera)
    {
        var centre = camera?.SceneObject?.Position ?? Vector3.Zero;
        var position = item.Position;
        var corner = new Vector2(centre.X + KitCameraAnchor.Column(point) * ReferenceHalfExtents.X,
            centre.Y + KitCameraAnchor.Row(point) * ReferenceHalfExtents.Y);
        var anchor = item.AddComponent(new KitCameraAnchor
        {
            AnchorPoint = point,
            Offset = (new Vector2(position.X, position.Y) - corner) * 100,
            AnchorCamera = camera,
        });
        item.AddComponent(new SafeAreaAnchor());
        return anchor;
    }

    /// <summary>
    /// Grows a landscape background to the width of <paramref name="camera"/>'s view, keeping its heights, and
    /// lays a fill of its bottom edge's colour below it for taller views; the sky above is the camera's clear colour.
    /// </summary>
    public static ViewCover Landscape(SpriteRenderer background, Camera camera)
    {
        var picture = background.SceneObject;
        var height = background.DrawSize.Y;
        var fill = picture.CreateChild("GroundFill");
        fill.Layer = picture.Layer;
        // It overlaps the picture's bottom edge, drawn over its outline and under everything standing on the ground.
        fill.LocalPosition = new Vector3(0, -height / 2 - GroundDepth / 2 + height * ViewCover.GroundSampleHeight / 2, -0.01f);
        var renderer = fill.AddComponent(new SpriteRenderer
        {
            Sprite = Plain(),
            Size = new Vector2(background.DrawSize.X, GroundDepth),
            SortingLayer = background.SortingLayer,
            SortingOrder = background.SortingOrder + 1,
            Color = Vector4.Zero,
        });
        return picture.AddComponent(new ViewCover { ViewCamera = camera, Grow = ViewCoverGrowth.WidthOnly, GroundFill = renderer });
    }

    /// <summary>Grows a full-screen picture, keeping its shape, to cover <paramref name="camera"/>'s view.</summary>
    public static ViewCover Cover(SpriteRenderer picture, Camera camera) =>
        picture.SceneObject.AddComponent(new ViewCover { ViewCamera = camera });

    private static Sprite Plain()
    {
        var image = new PixelImage(4, 4);
        image.Fill(new Color32(255, 255, 255));
        return Sprite.FromImage("plain", image);
    }
}
