/*
 * Fixed tables that place the pictures of the covering, painting and decorating stages on a house.
 * HousePieces looks entries up by names built from the Buildings value, turns canvas pixels into
 * world units around the canvas centre, and HouseFinishingLooks draws the pieces there. The two
 * tables are keyed differently: boxes by lower-case house and piece, decorations by the enum name
 * as it is spelled.
 */
namespace LittleCity.Game.Construction.Stages;

/// <summary>Where each house piece's picture lies on the house canvas (320 × 320 art pixels, y down): left, top, width, height.</summary>
/// <remarks>Written by tools/construction_art/finishing_art.py with the pictures under "Sprites/Houses"; change the script, not this file.</remarks>
public static class HouseArtLayout
{
    /// <summary>
    /// HousePieces.CanvasPoint subtracts half of this and divides by 100, so the canvas runs from
    /// -1.6 to 1.6 units; another value would shift the pieces, not scale them.
    /// </summary>
    public const float CanvasSize = 320;

    /// <summary>
    /// A key that is missing or differs in case raises no error: HousePieces.Centre then returns
    /// zero and the piece lands in the middle of the house.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (float X, float Y, float Width, float Height)> Boxes =
        new Dictionary<string, (float, float, float, float)>
        {
            // Centre takes the box's midpoint: 38 + 244 / 2 = 160 and 54 + 106 / 2 = 107 give (0,
            // 0.53). In each house the wall panels overlap by 12 pixels and the roof covers the
            // top 16 of the walls.
            ["house1_cover_roof"] = (38, 54, 244, 106),
            ["house1_cover_wall_left"] = (58, 144, 108, 146),
            ["house1_cover_wall_right"] = (154, 144, 108, 146),
            ["house1_paint_door"] = (130, 208, 60, 82),
            ["house1_paint_roof"] = (38, 54, 244, 106),
            ["house1_paint_wall"] = (58, 144, 204, 146),
            ["house2_cover_roof"] = (70, 20, 180, 102),
            ["house2_cover_wall_left"] = (86, 106, 80, 184),
            ["house2_cover_wall_right"] = (154, 106, 80, 184),
            ["house2_paint_door"] = (130, 208, 60, 82),
            ["house2_paint_roof"] = (70, 20, 180, 102),
            ["house2_paint_wall"] = (86, 106, 148, 184),
            ["house3_cover_roof"] = (38, 56, 244, 104),
            ["house3_cover_wall_left"] = (54, 144, 112, 146),
            ["house3_cover_wall_right"] = (154, 144, 112, 146),
            ["house3_paint_door"] = (130, 208, 60, 82),
            ["house3_paint_roof"] = (38, 56, 244, 104),
            ["house3_paint_wall"] = (54, 144, 212, 146),
            ["house4_cover_roof"] = (14, 90, 292, 96),
            ["house4_cover_wall_left"] = (30, 170, 136, 120),
            ["house4_cover_wall_right"] = (154, 170, 136, 120),
            ["house4_paint_door"] = (130, 208, 60, 82),
            ["house4_paint_roof"] = (14, 90, 292, 96),
            ["house4_paint_wall"] = (30, 170, 260, 120),
            ["house5_cover_roof"] = (46, 50, 228, 100),
            ["house5_cover_wall_left"] = (64, 134, 102, 156),
            ["house5_cover_wall_right"] = (154, 134, 102, 156),
            ["house5_paint_door"] = (130, 208, 60, 82),
            ["house5_paint_roof"] = (46, 50, 228, 100),
            ["house5_paint_wall"] = (64, 134, 192, 156),
            ["house6_cover_roof"] = (28, 76, 264, 98),
            ["house6_cover_wall_left"] = (44, 158, 122, 132),
            ["house6_cover_wall_right"] = (154, 158, 122, 132),
            ["house6_paint_door"] = (130, 208, 60, 82),
            ["house6_paint_roof"] = (28, 76, 264, 98),
            ["house6_paint_wall"] = (44, 158, 232, 132),
        };

    /// <summary>The decorations of each house: kind ("flowers", "flag", "lamp") and the canvas point the piece's centre sits on.</summary>
    public static readonly IReadOnlyDictionary<string, (string Kind, float X, float Y)[]> Decorations =
        new Dictionary<string, (string, float, float)[]>
        {
            // Points may lie off the canvas: House2's flag at y = -23 ends up 1.83 units above the
            // centre. List order sets depth, later items nearer, and the kind becomes part of the
            // picture's name.
            ["House1"] = [("flowers", 103, 224), ("flowers", 217, 224), ("flag", 186, 11)],
            ["House4"] = [("lamp", 14, 234), ("flowers", 80, 250), ("flag", 186, 47)],
            ["House2"] = [("flowers", 125, 186), ("lamp", 70, 234), ("flag", 186, -23)],
            ["House3"] = [("flowers", 100, 224), ("lamp", 38, 234), ("flag", 122, 37)],
            ["House5"] = [("lamp", 48, 234), ("lamp", 272, 234), ("flowers", 108, 214)],
            ["House6"] = [("flag", 136, 51), ("flowers", 92, 238), ("lamp", 28, 234)],
        };
}
