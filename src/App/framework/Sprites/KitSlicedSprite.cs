using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// The UI toolkit's sliced sprite: draws the picture <see cref="SpriteId"/> of its <see cref="Collection"/> stretched to
/// <see cref="Dimensions"/>, keeping its borders unstretched (nine pieces), placed around <see cref="Anchor"/>.
/// </summary>
/// <remarks>
/// Dimensions and borders are logical pixels (100 make a world unit at scale 1). When the dimensions are smaller than two
/// borders, the borders shrink in proportion; zero dimensions draw nothing.
/// </remarks>
public sealed class KitSlicedSprite : Renderer
{
    public KitSpriteCollection? Collection { get; set; }

    /// <summary>The id of the displayed picture in <see cref="Collection"/>; -1 shows nothing.</summary>
    public int SpriteId { get; set; } = -1;

    /// <summary>The displayed picture, none when the id is not in the collection.</summary>
    public Sprite? CurrentSprite => Collection?.GetSprite(SpriteId);

    /// <summary>Drawn width and height in logical pixels.</summary>
    public Vector2 Dimensions { get; set; }

    /// <summary>Unstretched borders of the picture in its logical pixels: left, bottom, right, top.</summary>
    public Vector4 Borders { get; set; }

    /// <summary>The point of the drawn rectangle at the object's position, as a fraction of it ((0, 0) bottom-left).</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    protected override void Submit(RenderContext context)
    {
        var sprite = CurrentSprite;
        if (sprite == null || Dimensions.X <= 0 || Dimensions.Y <= 0) return;
        var ppu = sprite.PixelsPerUnit;
        var size = Dimensions / ppu;
        var (left, right) = Fit(Borders.X, Borders.Z, Dimensions.X);
        var (bottom, top) = Fit(Borders.Y, Borders.W, Dimensions.Y);
        float[] xs = [0, left / ppu, size.X - right / ppu, size.X];
        float[] ys = [0, bottom / ppu, size.Y - top / ppu, size.Y];
        var r = sprite.Region;
        var s = sprite.RasterScale;
        float[] us = [r.X, r.X + Borders.X * s, r.Right - Borders.Z * s, r.Right];
        float[] vs = [r.Bottom, r.Bottom - Borders.Y * s, r.Y + Borders.W * s, r.Y];
        var origin = -Anchor * size;
        var matrix = SceneObject.LocalToWorld;
        var tint = Tint;
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var w = xs[col + 1] - xs[col];
            var h = ys[row + 1] - ys[row];
            if (w <= 0 || h <= 0) continue;
            var uv = new Vector4(us[col] / tw, vs[row + 1] / th, us[col + 1] / tw, vs[row] / th);
            context.AddRect(sprite.Texture, matrix, origin.X + xs[col], origin.Y + ys[row], w, h, uv, tint);
        }
    }

    private static (float Low, float High) Fit(float low, float high, float span)
    {
        low = Math.Max(0, low);
        high = Math.Max(0, high);
        var sum = low + high;
        if (sum <= span || sum <= 0) return (low, high);
        var k = span / sum;
        return (low * k, high * k);
    }
}
