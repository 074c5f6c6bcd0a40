using System.Numerics;
using System.Runtime.InteropServices;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Construction.Stages.Painting;

/// <summary>
/// The pictures a paint shape derives from its finished picture: the mask of pixels to paint, the white
/// colouring-book shape, the outlines alone and the shadow; and the window of the finished picture under a stamp.
/// </summary>
/// <remarks>Outline pixels are the dark ones (the palette's outline ink); everything is read once per shape.</remarks>
public static class PaintShapeArt
{
    /// <summary>Pixels darker than this (0..255 luminance) count as outline ink.</summary>
    public const int OutlineLuminance = 90;

    public static readonly Color32 ShadowColor = Color32.FromHex("#2B2140");

    /// <summary>
    /// The mask at the picture's texture resolution, so the painted texture takes the picture's pixels one to one:
    /// alpha above zero where the shape has to be painted (the picture's half-transparent rim is left out).
    /// </summary>
    public static PixelImage Mask(Sprite picture)
    {
        var region = picture.Region;
        var mask = new PixelImage(Math.Max(1, region.Width), Math.Max(1, region.Height));
        var source = picture.Texture.Crop(region).Colors;
        var target = mask.Colors;
        for (var i = 0; i < source.Length; i++)
            if (source[i].A > 127) target[i] = Color32.Black;
        mask.MarkChanged();
        return mask;
    }

    /// <summary>The shape in white with its outlines kept, as a page of a colouring book.</summary>
    public static Sprite White(Sprite picture) => Derive(picture, "white", static (c, ink) => ink ? c : WhiteWord | (c & AlphaMask));

    /// <summary>Only the outlines of the picture.</summary>
    public static Sprite Outlines(Sprite picture) => Derive(picture, "outlines", static (c, ink) => ink ? c : 0);

    /// <summary>The picture's silhouette in the shadow ink.</summary>
    public static Sprite Shadow(Sprite picture) => Derive(picture, "shadow", static (c, _) => ShadowWord | (c & AlphaMask));

    /// <summary>
    /// The piece of <paramref name="picture"/> (drawn over <paramref name="mesh"/>'s rectangle) under a square of side
    /// <paramref name="size"/> centred on <paramref name="at"/>, clipped to the picture: its sprite, world size and centre.
    /// </summary>
    public static (Sprite? Sprite, Vector2 Size, Vector3 Centre) StampWindow(Sprite picture, SceneObject mesh, Vector3 at, float size, Vector2 meshSize)
    {
        var scale = mesh.LossyScale;
        var world = new Vector2(meshSize.X * MathF.Abs(scale.X), meshSize.Y * MathF.Abs(scale.Y));
        var centre = mesh.Position;
        var left = centre.X - world.X / 2;
        var top = centre.Y + world.Y / 2;
        var region = picture.Region;
        var perUnitX = region.Width / world.X;
        var perUnitY = region.Height / world.Y;
        var x0 = Math.Clamp((int)MathF.Floor((at.X - size / 2 - left) * perUnitX), 0, region.Width);
        var x1 = Math.Clamp((int)MathF.Ceiling((at.X + size / 2 - left) * perUnitX), 0, region.Width);
        var y0 = Math.Clamp((int)MathF.Floor((top - (at.Y + size / 2)) * perUnitY), 0, region.Height);
        var y1 = Math.Clamp((int)MathF.Ceiling((top - (at.Y - size / 2)) * perUnitY), 0, region.Height);
        if (x1 <= x0 || y1 <= y0) return (null, Vector2.Zero, at);
        var window = picture with { Region = new PixelRect(region.X + x0, region.Y + y0, x1 - x0, y1 - y0) };
        var windowSize = new Vector2((x1 - x0) / perUnitX, (y1 - y0) / perUnitY);
        var windowCentre = new Vector3(left + (x0 + x1) / 2f / perUnitX, top - (y0 + y1) / 2f / perUnitY, at.Z);
        return (window, windowSize, windowCentre);
    }

    /// <summary>The picture copied to the corner of a page whose sides are powers of two.</summary>
    public static Sprite OnPowerOfTwoPage(Sprite picture)
    {
        var region = picture.Region;
        var page = new PixelImage((int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, region.Width)),
            (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, region.Height)));
        page.CopyFrom(picture.Texture, region, 0, 0);
        return picture with { Texture = page, Region = new PixelRect(0, 0, region.Width, region.Height) };
    }

    // Pixels as words, R in the low byte as the bytes lie on a little-endian machine: the derived pictures are made
    // for every shape of a house at each visit, so their loops stay free of per-pixel calls.
    private const uint AlphaMask = 0xFF000000;
    private const uint WhiteWord = 0x00FFFFFF;
    private static readonly uint ShadowWord = ShadowColor.R | (uint)ShadowColor.G << 8 | (uint)ShadowColor.B << 16;

    private static bool IsInk(uint c) =>
        c >> 24 > 0 && ((c & 0xFF) * 299 + (c >> 8 & 0xFF) * 587 + (c >> 16 & 0xFF) * 114) / 1000 < OutlineLuminance;

    /// <summary>A picture of the same size whose visible pixels are <paramref name="map"/> of the picture's (told whether each is ink); clear ones stay clear.</summary>
    private static Sprite Derive(Sprite picture, string suffix, Func<uint, bool, uint> map)
    {
        var source = picture.Texture.Crop(picture.Region);
        var image = new PixelImage(source.Width, source.Height);
        var from = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        for (var i = 0; i < from.Length; i++)
        {
            var c = from[i];
            if (c >> 24 != 0) to[i] = map(c, IsInk(c));
        }
        image.MarkChanged();
        return Sprite.FromImage($"{picture.Name}.{suffix}", image, picture.RasterScale, picture.PixelsPerUnit) with { Pivot = picture.Pivot };
    }
}
