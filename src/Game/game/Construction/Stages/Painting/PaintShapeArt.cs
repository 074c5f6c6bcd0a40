using System.Numerics;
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
    public static Sprite White(Sprite picture) => Derive(picture, "white", c => IsInk(c) ? c : Color32.White.WithAlpha(c.A));

    /// <summary>Only the outlines of the picture.</summary>
    public static Sprite Outlines(Sprite picture) => Derive(picture, "outlines", c => IsInk(c) ? c : Color32.Transparent);

    /// <summary>The picture's silhouette in the shadow ink.</summary>
    public static Sprite Shadow(Sprite picture) => Derive(picture, "shadow", c => ShadowColor.WithAlpha(c.A));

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

    private static bool IsInk(Color32 c) => c.A > 0 && (c.R * 299 + c.G * 587 + c.B * 114) / 1000 < OutlineLuminance;

    private static Sprite Derive(Sprite picture, string suffix, Func<Color32, Color32> map)
    {
        var source = picture.Texture.Crop(picture.Region);
        var image = new PixelImage(source.Width, source.Height);
        var from = source.Colors;
        var to = image.Colors;
        for (var i = 0; i < from.Length; i++)
            if (from[i].A > 0) to[i] = map(from[i]);
        image.MarkChanged();
        return Sprite.FromImage($"{picture.Name}.{suffix}", image, picture.RasterScale, picture.PixelsPerUnit) with { Pivot = picture.Pivot };
    }
}
