namespace LittleCity.Game.Construction.Stages;

/// <summary>Where each house piece's picture lies on the house canvas (320 × 320 art pixels, y down): left, top, width, height.</summary>
/// <remarks>Written together with the pictures under "Sprites/Houses"; keep the two in step.</remarks>
public static class HouseArtLayout
{
    public const float CanvasSize = 320;

    public static readonly IReadOnlyDictionary<string, (float X, float Y, float Width, float Height)> Boxes =
        new Dictionary<string, (float, float, float, float)>
        {
            ["house1_cover_roof"] = (26, 46, 268, 128),
            ["house1_cover_wall_left"] = (50, 144, 116, 148),
            ["house1_cover_wall_right"] = (154, 144, 116, 148),
            ["house1_paint_door"] = (130, 204, 60, 88),
            ["house1_paint_roof"] = (26, 46, 268, 128),
            ["house1_paint_wall"] = (50, 144, 220, 148),
            ["house2_cover_roof"] = (36, 74, 248, 117),
            ["house2_cover_wall_left"] = (54, 164, 112, 128),
            ["house2_cover_wall_right"] = (154, 164, 112, 128),
            ["house2_paint_door"] = (130, 210, 60, 82),
            ["house2_paint_roof"] = (36, 74, 248, 117),
            ["house2_paint_wall"] = (54, 164, 212, 128),
            ["house3_cover_roof"] = (30, 22, 260, 152),
            ["house3_cover_wall_left"] = (50, 144, 116, 148),
            ["house3_cover_wall_right"] = (154, 144, 116, 148),
            ["house3_paint_door"] = (134, 206, 56, 86),
            ["house3_paint_roof"] = (30, 22, 260, 152),
            ["house3_paint_wall"] = (50, 144, 220, 148),
            ["house4_cover_roof"] = (56, 30, 208, 100),
            ["house4_cover_wall_left"] = (78, 100, 88, 192),
            ["house4_cover_wall_right"] = (154, 100, 88, 192),
            ["house4_paint_door"] = (130, 208, 60, 84),
            ["house4_paint_roof"] = (56, 30, 208, 100),
            ["house4_paint_wall"] = (78, 100, 164, 192),
            ["house5_cover_roof"] = (8, 126, 304, 72),
            ["house5_cover_wall_left"] = (30, 170, 136, 122),
            ["house5_cover_wall_right"] = (154, 170, 136, 122),
            ["house5_paint_door"] = (174, 208, 60, 84),
            ["house5_paint_roof"] = (8, 126, 304, 72),
            ["house5_paint_wall"] = (30, 170, 260, 122),
            ["house6_cover_roof"] = (42, 4, 236, 158),
            ["house6_cover_wall_left"] = (68, 134, 98, 158),
            ["house6_cover_wall_right"] = (154, 134, 98, 158),
            ["house6_paint_door"] = (130, 200, 60, 92),
            ["house6_paint_roof"] = (42, 4, 236, 158),
            ["house6_paint_wall"] = (68, 134, 184, 158),
        };

    /// <summary>The decorations of each house: kind ("flowers", "flag", "lamp") and the canvas point the piece's centre sits on.</summary>
    public static readonly IReadOnlyDictionary<string, (string Kind, float X, float Y)[]> Decorations =
        new Dictionary<string, (string, float, float)[]>
        {
            ["House1"] = [("flowers", 98, 230), ("flowers", 222, 230), ("flag", 160, 40)],
            ["House4"] = [("lamp", 112, 252), ("flowers", 122, 244), ("flag", 196, 10)],
            ["House2"] = [("lamp", 104, 258), ("lamp", 216, 258), ("flag", 160, 56)],
            ["House3"] = [("flowers", 98, 230), ("lamp", 222, 256), ("flag", 160, 6)],
            ["House5"] = [("flowers", 78, 248), ("flowers", 134, 248), ("lamp", 256, 256)],
            ["House6"] = [("flag", 160, -24), ("lamp", 112, 256), ("flowers", 206, 232)],
        };
}
