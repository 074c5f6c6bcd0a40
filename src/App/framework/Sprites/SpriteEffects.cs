using System.Numerics;
using System.Runtime.InteropServices;
using LittleCity.Engine.Graphics;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary>The CPU side of the sprite shaders: colour blend, grey and outline on a copy of a picture.</summary>
internal static class SpriteEffects
{
    /// <summary>Outline width in logical pixels at thickness 1.</summary>
    public const float MaxOutlineLogicalPixels = 12;

    private const byte OpaqueAlpha = 128;
    private const float Diagonal = 1.41421356f;

    /// <summary>The effect values a material's shader actually reads.</summary>
    public readonly record struct Settings(float Gray, Vector4 TintColor, float Tint, float OutlinePixels, Vector4 OutlineColor)
    {
        public bool IsNeutral => Gray <= 0 && Tint <= 0 && (OutlinePixels <= 0 || OutlineColor.W <= 0);

        public static Settings From(SpriteMaterial m, float rasterScale)
        {
            var shader = m.Shader;
            var gray = SpriteShaders.HasGrayscale(shader) ? Math.Clamp(m.GetFloat(SpriteShaders.GrayscaleFactor), 0, 1) : 0;
            var tint = SpriteShaders.HasColoring(shader) ? Math.Clamp(m.GetFloat(SpriteShaders.TextureColorTransition), 0, 1) : 0;
            var outline = SpriteShaders.HasOutline(shader)
                ? Math.Clamp(m.GetFloat(SpriteShaders.OutlineThickness), 0, 1) * MaxOutlineLogicalPixels * rasterScale
                : 0;
            return new Settings(gray, m.GetColor(SpriteShaders.TextureColor), tint, outline, m.GetColor(SpriteShaders.OutlineColor));
        }
    }

    /// <summary>Draws the processed picture into <paramref name="target"/> when it has the right size, else into a new image.</summary>
    public static PixelImage Render(Sprite source, Settings s, float[]? distance, PixelImage? target)
    {
        var region = source.Region;
        var image = target != null && target.Width == region.Width && target.Height == region.Height
            ? target
            : new PixelImage(Math.Max(1, region.Width), Math.Max(1, region.Height));
        var src = MemoryMarshal.Cast<byte, uint>(source.Texture.Pixels.AsSpan());
        var dst = MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan());
        var outline = s.OutlinePixels > 0 && distance != null;
        // Flat art repeats a pixel along a row: a pixel (and outline distance) like the last one gets its result again.
        var seen = false;
        uint lastIn = 0, lastOut = 0;
        var lastDistance = 0f;
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var pixel = src[(region.Y + y) * source.Texture.Width + region.X + x];
            var d = outline ? distance![y * image.Width + x] : 0;
            if (!seen || pixel != lastIn || !d.Equals(lastDistance))
            {
                lastOut = Shade(pixel, in s, outline, d);
                (lastIn, lastDistance, seen) = (pixel, d, true);
            }
            dst[y * image.Width + x] = lastOut;
        }
        image.MarkChanged();
        return image;
    }

    // One pixel (R in the low byte of the word) with the tint, the gray and the outline at distance d applied.
    private static uint Shade(uint pixel, in Settings s, bool outline, float d)
    {
        var c = new Vector3(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF) / 255f;
        var a = (pixel >> 24) / 255f;
        if (s.Tint > 0) c = Vector3.Lerp(c, new Vector3(s.TintColor.X, s.TintColor.Y, s.TintColor.Z), s.Tint);
        if (s.Gray > 0) c = Vector3.Lerp(c, new Vector3(0.299f * c.X + 0.587f * c.Y + 0.114f * c.Z), s.Gray);
        if (outline)
        {
            var oa = s.OutlineColor.W * Math.Clamp(s.OutlinePixels - d + 0.5f, 0, 1);
            var outA = a + oa * (1 - a);
            if (outA > 0)
            {
                var oc = new Vector3(s.OutlineColor.X, s.OutlineColor.Y, s.OutlineColor.Z);
                c = (c * a + oc * oa * (1 - a)) / outA;
            }
            a = outA;
        }
        return ToByte(c.X) | (uint)ToByte(c.Y) << 8 | (uint)ToByte(c.Z) << 16 | (uint)ToByte(a) << 24;
    }

    /// <summary>For every pixel of the sprite's region, the distance in pixels to the nearest opaque pixel (0 on it).</summary>
    public static float[] DistanceToOpaque(Sprite sprite)
    {
        var region = sprite.Region;
        int w = Math.Max(1, region.Width), h = Math.Max(1, region.Height);
        var d = new float[w * h];
        var src = sprite.Texture.Pixels;
        var stride = sprite.Texture.Stride;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var inside = y < region.Height && x < region.Width && src[(region.Y + y) * stride + (region.X + x) * 4 + 3] >= OpaqueAlpha;
            d[y * w + x] = inside ? 0 : float.PositiveInfinity;
        }
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var v = d[y * w + x];
            if (x > 0) v = MathF.Min(v, d[y * w + x - 1] + 1);
            if (y > 0)
            {
                v = MathF.Min(v, d[(y - 1) * w + x] + 1);
                if (x > 0) v = MathF.Min(v, d[(y - 1) * w + x - 1] + Diagonal);
                if (x < w - 1) v = MathF.Min(v, d[(y - 1) * w + x + 1] + Diagonal);
            }
            d[y * w + x] = v;
        }
        for (var y = h - 1; y >= 0; y--)
        for (var x = w - 1; x >= 0; x--)
        {
            var v = d[y * w + x];
            if (x < w - 1) v = MathF.Min(v, d[y * w + x + 1] + 1);
            if (y < h - 1)
            {
                v = MathF.Min(v, d[(y + 1) * w + x] + 1);
                if (x < w - 1) v = MathF.Min(v, d[(y + 1) * w + x + 1] + Diagonal);
                if (x > 0) v = MathF.Min(v, d[(y + 1) * w + x - 1] + Diagonal);
            }
            d[y * w + x] = v;
        }
        return d;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}
