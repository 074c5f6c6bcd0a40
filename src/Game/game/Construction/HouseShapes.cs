using System.Numerics;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Construction;

/// <summary>
/// Where the parts of each house lie on the house canvas (320 x 320 px, y down, ground point (160, 300)):
/// the wall box, the rubble pieces and the frame parts with their dots. Written by
/// tools/construction_art/house_art.py together with the pictures; change the script, not this file.
/// </summary>
public static class HouseShapes
{
    /// <summary>The canvas y of the ground point every house picture stands on.</summary>
    public const float Ground = 300;

    /// <summary>The wall box of <paramref name="house"/>: left, top, right, bottom in canvas px.</summary>
    public static Vector4 Wall(Buildings house) => house switch
    {
        Buildings.House1 => new(64, 150, 256, 284),
        Buildings.House4 => new(36, 176, 284, 284),
        Buildings.House2 => new(92, 112, 228, 284),
        Buildings.House3 => new(60, 150, 260, 284),
        Buildings.House5 => new(70, 140, 250, 284),
        Buildings.House6 => new(50, 164, 270, 284),
        _ => new(64, 150, 256, 284),
    };

    /// <summary>The rubble pieces of <paramref name="house"/>: sprite name, centre in canvas px, rotation in degrees.</summary>
    public static IReadOnlyList<(string Sprite, Vector2 Centre, float Rotation)> Rubble(Buildings house) => house switch
    {
        Buildings.House1 => [("rubble_tile_red", new(34.0f, 280.0f), 20f), ("rubble_wall", new(76.0f, 237.0f), 17f), ("rubble_plank", new(118.0f, 257.5f), 14f), ("rubble_window", new(160.0f, 224.0f), 11f), ("rubble_tile_red", new(202.0f, 257.5f), 8f), ("rubble_brick", new(244.0f, 237.0f), 5f), ("rubble_stone", new(286.0f, 280.0f), 2f)],
        Buildings.House4 => [("rubble_tile_orange", new(6.0f, 280.0f), -1f), ("rubble_wall", new(57.3f, 237.0f), -4f), ("rubble_plank", new(108.7f, 257.5f), -7f), ("rubble_window", new(160.0f, 224.0f), -10f), ("rubble_tile_orange", new(211.3f, 257.5f), -13f), ("rubble_brick", new(262.7f, 237.0f), -16f), ("rubble_stone", new(314.0f, 280.0f), -19f)],
        Buildings.House2 => [("rubble_tile_yellow", new(40.0f, 280.0f), 13f), ("rubble_wall", new(80.0f, 237.0f), 10f), ("rubble_plank", new(120.0f, 257.5f), 7f), ("rubble_window", new(160.0f, 224.0f), 4f), ("rubble_tile_yellow", new(200.0f, 257.5f), 1f), ("rubble_brick", new(240.0f, 237.0f), -2f), ("rubble_stone", new(280.0f, 280.0f), -5f)],
        Buildings.House3 => [("rubble_tile_green", new(30.0f, 280.0f), 6f), ("rubble_wall", new(73.3f, 237.0f), 3f), ("rubble_plank", new(116.7f, 257.5f), 0f), ("rubble_window", new(160.0f, 224.0f), -3f), ("rubble_tile_green", new(203.3f, 257.5f), -6f), ("rubble_brick", new(246.7f, 237.0f), -9f), ("rubble_stone", new(290.0f, 280.0f), -12f)],
        Buildings.House5 => [("rubble_tile_blue", new(40.0f, 280.0f), -8f), ("rubble_wall", new(80.0f, 237.0f), -11f), ("rubble_plank", new(120.0f, 257.5f), -14f), ("rubble_window", new(160.0f, 224.0f), -17f), ("rubble_tile_blue", new(200.0f, 257.5f), -20f), ("rubble_brick", new(240.0f, 237.0f), -23f), ("rubble_stone", new(280.0f, 280.0f), 24f)],
        Buildings.House6 => [("rubble_tile_purple", new(20.0f, 280.0f), -15f), ("rubble_wall", new(66.7f, 237.0f), -18f), ("rubble_plank", new(113.3f, 257.5f), -21f), ("rubble_window", new(160.0f, 224.0f), -24f), ("rubble_tile_purple", new(206.7f, 257.5f), 23f), ("rubble_brick", new(253.3f, 237.0f), 20f), ("rubble_stone", new(300.0f, 280.0f), 17f)],
        _ => [],
    };

    /// <summary>The frame parts of <paramref name="house"/> in building order: name, centre and dots in canvas px.</summary>
    public static IReadOnlyList<(string Name, Vector2 Centre, Vector2[] Dots)> FrameParts(Buildings house) => house switch
    {
        Buildings.House1 => [("walls", new(160f, 217f), [new(64, 284), new(64, 150), new(256, 150), new(256, 284)]), ("roof", new(160f, 107f), [new(44, 154), new(160, 60), new(276, 154)])],
        Buildings.House4 => [("walls", new(160f, 230f), [new(36, 284), new(36, 176), new(284, 176), new(284, 284)]), ("roof", new(160f, 138f), [new(20, 180), new(160, 96), new(300, 180)])],
        Buildings.House2 => [("walls", new(160f, 198f), [new(92, 284), new(92, 112), new(228, 112), new(228, 284)]), ("roof", new(160f, 71f), [new(76, 116), new(160, 26), new(244, 116)])],
        Buildings.House3 => [("walls", new(160f, 217f), [new(60, 284), new(60, 150), new(260, 150), new(260, 284)]), ("roof", new(160f, 120f), [new(44, 154), new(96, 86), new(224, 86), new(276, 154)])],
        Buildings.House5 => [("walls", new(160f, 212f), [new(70, 284), new(70, 140), new(250, 140), new(250, 284)]), ("roof", new(160f, 100f), [new(52, 144), new(84, 92), new(160, 56), new(236, 92), new(268, 144)])],
        Buildings.House6 => [("walls", new(160f, 224f), [new(50, 284), new(50, 164), new(270, 164), new(270, 284)]), ("roof", new(160f, 134f), [new(34, 168), new(110, 100), new(210, 100), new(286, 168)])],
        _ => [],
    };
}
