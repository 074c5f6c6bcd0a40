using System.Numerics;
using LittleCity.Engine.Graphics;
using SkiaSharp;

namespace LittleCity.Engine.Text;

/// <summary>
/// Turns a <see cref="TextLayout"/> into something a renderer can upload: glyph quads on a shared
/// <see cref="GlyphAtlas"/> (the default for labels), or one picture of the whole label.
/// </summary>
/// <remarks>
/// Glyph quads suit labels whose formatters move characters every frame: only the quads change, the
/// atlas pages change only when new glyphs appear. A single picture suits static text that is drawn
/// often or copied elsewhere (render targets, screenshots); rasterise it again when the text or the
/// formatting changes. Both respect <see cref="CharacterQuad.Visible"/>, colour and offset.
/// <paramref name="scale"/> parameters are the graphic scale (texture pixels per layout pixel).
/// </remarks>
public static class LabelRasterizer
{
    /// <summary>The quads to draw, rasterising glyphs into <paramref name="atlas"/> as needed.</summary>
    /// <param name="layout">The laid-out text.</param>
    /// <param name="atlas">The glyph atlas shared by labels.</param>
    /// <param name="scale">Atlas pixels per layout pixel (1 or 2).</param>
    public static IReadOnlyList<GlyphQuad> BuildGlyphQuads(TextLayout layout, GlyphAtlas atlas, float scale = 1)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(atlas);
        CheckScale(scale);
        var quads = new List<GlyphQuad>(layout.Characters.Count);
        for (var i = 0; i < layout.Characters.Count; i++)
        {
            var c = layout.Characters[i];
            if (!c.Visible) continue;
            if (c.SpriteName is not null)
            {
                quads.Add(new GlyphQuad(i, -1, default, c.Rect, c.Color, c.SpriteName));
                continue;
            }
            var entry = atlas.GetOrAdd(c.Font, c.GlyphId, c.FontSize * scale);
            if (entry.IsEmpty) continue;
            var pen = c.Origin + c.Offset;
            var destination = new RectF(
                pen.X + entry.Left / scale, pen.Y + entry.Top / scale,
                entry.Source.Width / scale, entry.Source.Height / scale);
            quads.Add(new GlyphQuad(i, entry.Page, entry.Source, destination, c.Color, null));
        }
        return quads;
    }

    /// <summary>Draws the whole label into one picture.</summary>
    /// <param name="layout">The laid-out text.</param>
    /// <param name="scale">Picture pixels per layout pixel (1 or 2).</param>
    /// <param name="sprites">Finds the sprites of inline sprite tags; without it they are left out.</param>
    public static LabelImage RasterizeImage(TextLayout layout, float scale = 1, Func<string, Sprite?>? sprites = null)
    {
        ArgumentNullException.ThrowIfNull(layout);
        CheckScale(scale);
        var area = new RectF(0, 0, layout.Size.X, layout.Size.Y).Union(layout.InkBounds());
        var left = (int)MathF.Floor(area.Left * scale);
        var top = (int)MathF.Floor(area.Top * scale);
        var width = Math.Max(1, (int)MathF.Ceiling(area.Right * scale) - left);
        var height = Math.Max(1, (int)MathF.Ceiling(area.Bottom * scale) - top);

        using var surface = SkiaPixels.CreateSurface(width, height);
        using (var canvas = new SKCanvas(surface))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Translate(-left, -top);
            foreach (var c in layout.Characters)
            {
                if (!c.Visible) continue;
                if (c.SpriteName is null)
                {
                    var pen = (c.Origin + c.Offset) * scale;
                    paint.Color = ToSkColor(c.Color);
                    c.Font.DrawGlyph(canvas, c.GlyphId, c.FontSize * scale, pen.X, pen.Y, paint);
                }
                else if (sprites?.Invoke(c.SpriteName) is { } sprite)
                {
                    DrawSprite(canvas, sprite, c, scale);
                }
            }
        }
        var image = SkiaPixels.ToPixelImage(surface);
        return new LabelImage(image, new RectF(left / scale, top / scale, width / scale, height / scale), scale);
    }

    // The sprite keeps its proportions, centred in the placeholder square.
    private static void DrawSprite(SKCanvas canvas, Sprite sprite, CharacterQuad quad, float scale)
    {
        if (sprite.Region.IsEmpty || sprite.LogicalSize.X <= 0 || sprite.LogicalSize.Y <= 0) return;
        var box = quad.Rect;
        var fit = MathF.Min(box.Width / sprite.LogicalSize.X, box.Height / sprite.LogicalSize.Y);
        var size = sprite.LogicalSize * fit;
        var corner = new Vector2(box.CenterX, box.CenterY) - size / 2;
        var r = sprite.Region;
        using var image = SkiaPixels.ToSkImage(sprite.Texture);
        using var paint = new SKPaint();
        if (quad.Color != Color32.White)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSkColor(quad.Color), SKBlendMode.Modulate);
        canvas.DrawImage(
            image,
            new SKRect(r.X, r.Y, r.Right, r.Bottom),
            SKRect.Create(corner.X * scale, corner.Y * scale, size.X * scale, size.Y * scale),
            new SKSamplingOptions(SKFilterMode.Linear),
            paint);
    }

    private static SKColor ToSkColor(Color32 c) => new(c.R, c.G, c.B, c.A);

    private static void CheckScale(float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) throw new ArgumentOutOfRangeException(nameof(scale));
    }
}
