using System.Globalization;
using System.Numerics;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction.Stages;

/// <summary>The pictures of the pieces a house is covered, painted and decorated with, and where each lies on the house.</summary>
/// <remarks>
/// Pieces are named "{house}_{piece}" in the "Houses" atlas ("house1_paint_roof"); decorations are shared by
/// kind and house hue ("decor_flag_red"). Positions are in world units from the house canvas's centre, before
/// the house's scale.
/// </remarks>
public static class HousePieces
{
    public const string Atlas = "Houses/";

    /// <summary>The parts of a house the painting stage colours, in painting order.</summary>
    public static readonly string[] PaintShapes = ["paint_wall", "paint_roof", "paint_door"];

    /// <summary>The panels the covering stage puts on the frame, in the order they lie on the truck.</summary>
    public static readonly string[] CoverPanels = ["cover_wall_left", "cover_wall_right", "cover_roof"];

    public static string Picture(Buildings house, string piece) => Atlas + house.ToString().ToLowerInvariant() + "_" + piece;

    /// <summary>Where the centre of <paramref name="piece"/> of <paramref name="house"/> lies.</summary>
    public static Vector3 Centre(Buildings house, string piece)
    {
        var key = house.ToString().ToLowerInvariant() + "_" + piece;
        if (!HouseArtLayout.Boxes.TryGetValue(key, out var box)) return Vector3.Zero;
        return CanvasPoint(box.X + box.Width / 2, box.Y + box.Height / 2);
    }

    /// <summary>A point of the house canvas (art pixels, y down) in world units from its centre.</summary>
    public static Vector3 CanvasPoint(float x, float y) =>
        new((x - HouseArtLayout.CanvasSize / 2) / 100f, (HouseArtLayout.CanvasSize / 2 - y) / 100f, 0);

    /// <summary>The decorations of <paramref name="house"/>: picture and centre.</summary>
    public static IEnumerable<(string Picture, Vector3 Centre)> Decorations(Buildings house)
    {
        if (!HouseArtLayout.Decorations.TryGetValue(house.ToString(), out var items)) yield break;
        foreach (var (kind, x, y) in items)
            yield return (string.Create(CultureInfo.InvariantCulture, $"{Atlas}decor_{kind}_{Hue(house)}"), CanvasPoint(x, y));
    }

    /// <summary>The house's own colour.</summary>
    public static string Hue(Buildings house) => house switch
    {
        Buildings.House1 => "red",
        Buildings.House4 => "orange",
        Buildings.House2 => "yellow",
        Buildings.House3 => "green",
        Buildings.House5 => "blue",
        _ => "purple",
    };
}
