using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;
using LittleCity.Framework.Touch;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Builds the map's paged strip: a horizontal scroll area whose pages are the house plots, the four vehicles and
/// their controller, and a left and a right arrow at the screen's edges.
/// </summary>
/// <remarks>
/// The houses are built under the area's content, so their play buttons lie under the strip's touch surface; the
/// arrows are outside it, so pressing one is not a press on the strip. The strip's origin is the centre of the view.
/// </remarks>
public static class CityMapStripFactory
{
    /// <summary>The map's page step.</summary>
    public const float PageStep = 15.5f;

    /// <summary>Ground line of the plots below the view's centre.</summary>
    public const float GroundY = -1.6f;

    public static CityMapStrip Create(SceneObject parent, IEnumerable<(Buildings Building, IEnumerable<HouseStageConfig> Rows)> houses,
        float pageStep = PageStep, float viewWidth = 12.8f, float viewHeight = 7.2f)
    {
        var root = parent.CreateChild("CityMapStrip");
        var background = root.CreateChild("Background");
        background.LocalPosition = new(0, 0, 1);
        background.AddComponent(new BoxHitArea { Size = new(viewWidth, viewHeight) });
        background.AddComponent(new UiItem());
        var surface = background.AddComponent(new KitUiItem());
        var content = background.CreateChild("Content");
        content.LocalPosition = new(0, GroundY, -1);

        var plots = houses.Select(h => CityMapHouseFactory.Create(content, h.Building, h.Rows)).ToList();
        var area = root.AddComponent(new KitScrollableArea
        {
            ContentContainer = content,
            BackgroundUIItem = surface,
            ScrollAxes = Axes.XAxis,
        });
        area.ContentLength = pageStep * Math.Max(plots.Count, 1);
        area.VisibleAreaLength = pageStep;
        var pages = root.AddComponent(new CityMapScrollableArea { ScrollableArea = area });
        pages.SetBuildings(plots, pageStep);

        var vehicles = root.CreateChild("Wheelbys");
        var wheelbys = new[] { Wheelbys.Tavo, Wheelbys.Grum, Wheelbys.Zeli, Wheelbys.Kipa }
            .Select(w => CityMapWheelbyFactory.Create(vehicles, w)).ToList();
        var controller = vehicles.AddComponent(new CityMapWheelbysController { ScrollableArea = pages });
        controller.SetWheelbys(wheelbys);

        var left = Arrow(root, "LeftArrow", pages, -1, new(-viewWidth / 2 + 0.9f, 0, -2), flip: true);
        var right = Arrow(root, "RightArrow", pages, 1, new(viewWidth / 2 - 0.9f, 0, -2), flip: false);
        return new CityMapStrip(area, pages, controller, left, right);
    }

    private static CustomScrollChangePageButton Arrow(SceneObject root, string name, KitPageScrollableArea pages, int diff,
        Vector3 position, bool flip)
    {
        var renderer = CityMapArt.Picture(root, name, CityMapArt.PageArrow, position, 50);
        renderer.FlipX = flip;
        var obj = renderer.SceneObject;
        obj.AddComponent(new CircleHitArea { Radius = 0.6f });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new PressTweenItem());
        return obj.AddComponent(new CustomScrollChangePageButton { PageDiff = diff, PageScrollableArea = pages });
    }
}
