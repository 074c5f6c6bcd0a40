using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;

namespace LittleCity.Game.Washing;

/// <summary>The washing scene's pictures ("Washing" atlas) and the layers its painting uses.</summary>
public static class WashingArt
{
    public const string Bay = "Washing/wash_bay";
    public const string SoapTool = "Washing/tool_soap";
    public const string BrushTool = "Washing/tool_brush";
    public const string WaterTool = "Washing/tool_water";
    public const string DryerTool = "Washing/tool_dryer";
    public const string Spray = "Washing/particle_spray";
    public const string Bubble = "Washing/particle_bubble";
    public const string Drop = "Washing/particle_water";
    public const string Air = "Washing/particle_air";
    public const string Sparkle = "Washing/particle_sparkle";
    public const string RoundMark = "Washing/mark_round";
    public const string TallMark = "Washing/mark_tall";

    /// <summary>The tools' marks: drawn only by the vehicle's painting camera.</summary>
    public const int MarksLayer = 12;

    /// <summary>The painting shapes' meshes, which only size the painting camera: no camera draws them.</summary>
    public const int HiddenLayer = 13;

    /// <summary>What the washing scene's main camera draws: the world without the two layers above.</summary>
    public const int WorldMask = Framework.Scenes.SceneLayers.WorldMask & ~(1 << MarksLayer) & ~(1 << HiddenLayer);

    /// <summary>Vehicle overlays: "dirt", "rust", "foam" (the soap), "lather" (the brushed foam) and "sad" (the sad face).</summary>
    public static string Overlay(Wheelbys wheelby, string kind) => $"Washing/{kind}_{wheelby.ToString().ToLowerInvariant()}";

    /// <summary>The vehicle's hue (light tone), for its dryer sparkles.</summary>
    public static Vector4 Hue(Wheelbys wheelby) => wheelby switch
    {
        Wheelbys.Grum => Rgb(0xFF9A8F),
        Wheelbys.Zeli => Rgb(0x8FD3FF),
        Wheelbys.Kipa => Rgb(0xA6EE8E),
        _ => Rgb(0xFFC37A),
    };

    /// <summary>Rust spots of each vehicle, in the vehicle picture's pixels (top-left origin); the rust pictures draw them there.</summary>
    public static IReadOnlyList<Vector2> RustSpots(Wheelbys wheelby) => wheelby switch
    {
        Wheelbys.Grum => [new(96, 150), new(150, 74), new(284, 138)],
        Wheelbys.Zeli => [new(58, 146), new(176, 154), new(282, 150)],
        Wheelbys.Kipa => [new(110, 152), new(150, 126), new(270, 118)],
        _ => [new(64, 152), new(150, 96), new(274, 142)],
    };

    /// <summary>A point of the vehicle picture (pixels, top-left origin) in the picture's local units.</summary>
    public static Vector3 PicturePoint(Vector2 pixel, float z = 0) => new((pixel.X - 160) / 100f, (120 - pixel.Y) / 100f, z);

    public static Sprite? Get(SceneObject anyObject, string sprite) => ProgressPopupArt.Get(anyObject, sprite);

    public static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order, int layer = 0)
    {
        var renderer = ProgressPopupArt.Picture(parent, name, sprite, position, order);
        renderer.SceneObject.Layer = layer;
        return renderer;
    }

    private static Vector4 Rgb(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);
}
