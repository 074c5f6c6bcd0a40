/*
 * Boots scenes at seven window shapes and checks their layout in two ways: button hit areas must
 * lie on the screen, and backgrounds must fill the view sideways and downwards. The button test
 * gets its rectangles from Buttons, which picks the camera responsible for each item and projects
 * the item's world outline to pixels through it. The background test stays in world units and
 * compares sprite rectangles from Rect with the bounds of the camera that the cover follows. Both
 * first assert that something was found, since an empty list would otherwise pass unnoticed. A new
 * scene or shape goes into the tables, which the data methods multiply out.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Device;
using LittleCity.Framework.Paging;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Device;

/// <summary>At every screen shape a child can reach every button: its whole hit area lies on the screen.</summary>
public sealed class ScreenShapeTests
{
    /// <summary>One window per aspect class of the device table (4:3 up to 2.17:1), and a 21:9 monitor.</summary>
    private static readonly (int Width, int Height)[] Shapes =
        [(960, 720), (1080, 720), (1152, 720), (1280, 720), (1440, 720), (1563, 720), (1680, 720)];

    /// <summary>The real scenes and popups, each run as long as its screenshot is.</summary>
    private static readonly (string Scene, int Frames)[] Scenes =
    [
        ("MainMenu", 30), ("_010_CityMap", 30), ("_010_CityMap", 400),
        ("ConstructionPreview_destruction", 60), ("ConstructionPreview_garbageCollecting", 60), ("ConstructionPreview_carcass", 60),
        ("ConstructionPreview_covering", 60), ("ConstructionPreview_painting", 60), ("ConstructionPreview_decorating", 60),
        ("LanguagePopupPreview", 150), ("ExitConfirmPreview", 150), ("ProgressPopupPreview", 150), ("ChooseHousePreview", 150),
        ("RatePopupPreview", 60), ("PushPopupPreview", 60), ("ParentalGatePreview", 150),
        ("StartScreensPreview_Age", 60), ("StartScreensPreview_Terms", 60),
    ];

    /// <summary>
    /// Crosses the tables: 18 scene entries times 7 shapes make 126 cases. The city map counts
    /// twice, as it is checked after 30 and after 400 frames.
    /// </summary>
    public static TheoryData<string, int, int, int> Cases()
    {
        var data = new TheoryData<string, int, int, int>();
        foreach (var (scene, frames) in Scenes)
            foreach (var (w, h) in Shapes) data.Add(scene, frames, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_lies_inside_the_screen(string scene, int frames, int width, int height)
    {
        using var app = new AppFixture().Boot(scene, screenWidth: width, screenHeight: height);
        app.Host.RunFrames(frames);
        // Buttons is a lazy iterator, so the list keeps the scene from being searched again by
        // each later use.
        var buttons = Buttons(app).ToList();
        Assert.NotEmpty(buttons);
        // Half a pixel of slack absorbs rounding in the projection: at width 1280 a right edge at
        // 1280.5 still passes and 1280.6 fails.
        var outside = buttons.Where(b => b.Screen.Min.X < -0.5f || b.Screen.Min.Y < -0.5f || b.Screen.Max.X > width + 0.5f || b.Screen.Max.Y > height + 0.5f)
            .Select(b => $"{b.Name} at {b.Screen.Min}..{b.Screen.Max}").ToList();
        Assert.True(outside.Count == 0, $"{scene} at {width}x{height}: off screen: {string.Join("; ", outside)}");
    }

    public static TheoryData<string, int, int> BackgroundCases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "MainMenu", "_010_CityMap", "ConstructionPreview_destruction", "WashingPreview_Tavo", "ChargingPreview_Parts_Tavo" })
            foreach (var (w, h) in Shapes) data.Add(scene, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(BackgroundCases))]
    public void The_background_reaches_every_edge_of_the_view(string scene, int width, int height)
    {
        using var app = new AppFixture().Boot(scene, screenWidth: width, screenHeight: height);
        app.Host.RunFrames(5);
        // Only covers that grow in width are taken; these rely on a separate ground fill for the
        // space below the picture, which the loop checks too.
        var covers = app.Runtime.FindAll<ViewCover>().Where(c => c.Grow == ViewCoverGrowth.WidthOnly).ToList();
        Assert.NotEmpty(covers);
        foreach (var cover in covers)
        {
            var (viewMin, viewMax) = cover.ViewCamera!.WorldBounds;
            var (min, max) = Rect(cover.GetComponent<SpriteRenderer>()!);
            var (_, fillMax) = Rect(cover.GroundFill!);
            var (fillMin, _) = Rect(cover.GroundFill!);
            Assert.True(min.X <= viewMin.X && max.X >= viewMax.X, $"{scene} at {width}x{height}: the background spans {min.X}..{max.X} of {viewMin.X}..{viewMax.X}");
            // Two conditions close the lower side: the fill reaches down to the view's bottom, and
            // its top meets or overlaps the picture's bottom edge, so no gap shows between them.
            Assert.True(fillMin.Y <= viewMin.Y && fillMax.Y >= min.Y, $"{scene} at {width}x{height}: the ground below the background ends at {fillMin.Y}, the view at {viewMin.Y}");
            // W is the alpha; a translucent fill would let the clear colour show through.
            Assert.Equal(1, cover.GroundFill!.Color.W);
        }
    }

    /// <summary>
    /// Transforms two opposite corners to world space and sorts them per axis, so a mirrored sprite
    /// with negative scale still gives Min below Max. This assumes a sprite centred on its object
    /// and not turned by an odd angle.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Rect(SpriteRenderer renderer)
    {
        var o = renderer.SceneObject;
        var half = renderer.DrawSize / 2;
        var a = Flat(o.TransformPoint(new Vector3(-half, 0)));
        var b = Flat(o.TransformPoint(new Vector3(half, 0)));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Every enabled item with an enabled hit area, on screen through its camera: of the UI cameras that draw and
    /// ray-cast its layer, the one looking nearest to it. Not buttons of this screen: items parked more than a
    /// whole view beyond its edges (the hidden debug panel, photo cards waiting below), the pages of a scroll
    /// area (the map's other houses, reached by scrolling), and surfaces that catch taps anywhere (half the
    /// reference view or larger).
    /// </summary>
    private static IEnumerable<(string Name, (Vector2 Min, Vector2 Max) Screen)> Buttons(AppFixture app)
    {
        // OfType also drops null entries, so a scroll area without a content container is passed
        // over.
        var scrolled = app.Runtime.FindAll<KitScrollableArea>().Select(a => a.ContentContainer).OfType<SceneObject>().ToList();
        // Cameras that render into a texture are left out, because their pixels are not screen
        // positions.
        var cameras = app.Runtime.FindAll<UiCamera>().Where(u => u.Camera is { IsActiveAndEnabled: true, TargetTexture: null }).ToList();
        foreach (var item in app.Runtime.FindAll<UiItem>())
        {
            var area = item.GetComponent<HitArea>();
            if (area is not { Enabled: true } || scrolled.Any(c => Within(item.SceneObject, c))) continue;
            var world = WorldOutline(area);
            var min = world.Aggregate(Vector2.Min);
            var max = world.Aggregate(Vector2.Max);
            // One large axis is enough to skip the item, so a full-width but low strip is not
            // treated as a button either.
            if (max.X - min.X >= SceneEdges.ReferenceHalfExtents.X || max.Y - min.Y >= SceneEdges.ReferenceHalfExtents.Y) continue;
            var layer = item.SceneObject.Layer;
            var centre = (min + max) / 2;
            // Both conditions are needed: the camera must draw the layer and also have its bit set
            // in the ray-cast mask, which for layer 5 is 1 << 5 = 32.
            var owner = cameras.Where(u => u.Camera!.SeesLayer(layer) && (u.RaycastMask & (1 << layer)) != 0)
                .Select(u => u.Camera!)
                .OrderBy(c => Vector2.Distance(Flat(c.SceneObject.Position), centre) / c.HalfExtents.Y)
                .FirstOrDefault();
            if (owner == null) continue;
            var (viewMin, viewMax) = owner.WorldBounds;
            var view = viewMax - viewMin;
            // For a view from -5 to 5, an item is parked only when its right edge is below -15 or
            // its left edge above 15. One that ends at -12 is still returned and so fails the
            // test, which catches buttons pushed just off the edge.
            if (max.X < viewMin.X - view.X || min.X > viewMax.X + view.X || max.Y < viewMin.Y - view.Y || min.Y > viewMax.Y + view.Y) continue;
            var points = world.Select(p => owner.WorldToScreen(new Vector3(p, 0))).ToList();
            yield return (Path(item), (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
        }
    }

    /// <summary>
    /// The points serve only for minimum and maximum, so two opposite corners of the bounding
    /// square are enough for a circle. A hit area of another kind shrinks to its object's position,
    /// which checks the centre but not the size.
    /// </summary>
    private static Vector2[] WorldOutline(HitArea area) => area switch
    {
        BoxHitArea box => box.WorldCorners().ToArray(),
        CircleHitArea circle => [circle.WorldCenter - new Vector2(circle.WorldRadius), circle.WorldCenter + new Vector2(circle.WorldRadius)],
        PolygonHitArea polygon => polygon.Points.Select(p => Flat(area.SceneObject.TransformPoint(new Vector3(p, 0)))).ToArray(),
        _ => [Flat(area.SceneObject.Position)],
    };

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static bool Within(SceneObject obj, SceneObject ancestor)
    {
        // The walk starts at the object itself, so the container counts as lying within itself.
        for (var o = obj; o != null; o = o.Parent)
            if (ReferenceEquals(o, ancestor)) return true;
        return false;
    }

    private static string Path(UiItem item)
    {
        var names = new List<string>();
        // Inserting at the front while climbing puts the root first, which gives the failure
        // message a readable hierarchy path.
        for (var o = item.SceneObject; o != null; o = o.Parent) names.Insert(0, o.Name);
        return string.Join("/", names);
    }
}
