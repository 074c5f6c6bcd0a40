using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using SkiaSharp;

namespace LittleCity.Engine.Text;

/// <summary>
/// A TrueType font (a SkiaSharp typeface): glyph look-up per code point, advances and metrics at a
/// size, and glyph rasterising into alpha masks. Sizes are in pixels (the em size).
/// </summary>
/// <remarks>
/// Loaded once at start-up and kept for the app's life; main thread only (it caches one Skia font
/// per size). Metrics are linear (unhinted), so a layout measured at size s matches the same text
/// rasterised at s × 2 for the x2 graphic platform.
/// </remarks>
public sealed class FontFace : IDisposable
{
    private readonly SKTypeface _typeface;
    private readonly SKFont _cmap;
    private readonly Dictionary<float, SKFont> _fonts = [];

    private FontFace(SKTypeface typeface, string name)
    {
        _typeface = typeface;
        _cmap = new SKFont(typeface);
        Name = name;
    }

    /// <summary>The file name without extension (or the name given), for logs and atlas keys.</summary>
    public string Name { get; }

    public string FamilyName => _typeface.FamilyName;

    /// <summary>Loads a TTF/OTF file; null, with a logged warning, when it is missing or not a font.</summary>
    public static FontFace? Load(string path, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(log);
        var name = Path.GetFileNameWithoutExtension(path);
        if (!File.Exists(path))
        {
            log.Warning($"Font '{name}' not found.");
            return null;
        }
        return Wrap(SKTypeface.FromFile(path), name, log);
    }

    /// <summary>Loads a font from bytes (e.g. a packed resource); null, with a logged warning, when they are not a font.</summary>
    public static FontFace? FromBytes(byte[] data, string name, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(log);
        using var skData = SKData.CreateCopy(data);
        return Wrap(SKTypeface.FromData(skData), name, log);
    }

    private static FontFace? Wrap(SKTypeface? typeface, string name, EngineLog log)
    {
        if (typeface is null || typeface.GlyphCount == 0)
        {
            typeface?.Dispose();
            log.Warning($"Font '{name}' is not a readable font.");
            return null;
        }
        return new FontFace(typeface, name);
    }

    /// <summary>The font file's bytes, for a shaping engine that reads the font tables itself.</summary>
    public byte[] ReadFontData()
    {
        using var stream = _typeface.OpenStream();
        var data = new byte[stream.Length];
        var read = stream.Read(data, data.Length);
        return read == data.Length ? data : data[..read];
    }

    /// <summary>True when the font maps <paramref name="codePoint"/> to a real glyph (not .notdef).</summary>
    public bool HasGlyph(int codePoint) => _cmap.ContainsGlyph(codePoint);

    /// <summary>The glyph for a code point; 0 (.notdef) when the font has none.</summary>
    public ushort GetGlyphId(int codePoint) => _cmap.GetGlyph(codePoint);

    /// <summary>The pen advance of a glyph at <paramref name="size"/> pixels.</summary>
    public float GetAdvance(ushort glyph, float size) => GetGlyphMetrics(glyph, size).Advance;

    /// <summary>Advance and ink box of a glyph at <paramref name="size"/> pixels.</summary>
    public GlyphMetrics GetGlyphMetrics(ushort glyph, float size)
    {
        ReadOnlySpan<ushort> glyphs = [glyph];
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        GetFont(size).GetGlyphWidths(glyphs, widths, bounds, null);
        var b = bounds[0];
        return new GlyphMetrics(widths[0], RectF.FromEdges(b.Left, b.Top, b.Right, b.Bottom));
    }

    /// <summary>Ascent, descent and leading at <paramref name="size"/> pixels.</summary>
    public FontMetrics GetMetrics(float size)
    {
        var m = GetFont(size).Metrics;
        return new FontMetrics(-m.Ascent, m.Descent, Math.Max(0, m.Leading));
    }

    /// <summary>Rasterises a glyph at <paramref name="size"/> pixels into a white coverage mask.</summary>
    /// <remarks>The mask has one transparent pixel of margin around the ink, for clean filtering.</remarks>
    public GlyphBitmap RasterizeGlyph(ushort glyph, float size)
    {
        var ink = GetGlyphMetrics(glyph, size).InkBounds;
        if (ink.IsEmpty) return new GlyphBitmap(new PixelImage(0, 0), 0, 0);
        var left = (int)MathF.Floor(ink.Left) - 1;
        var top = (int)MathF.Floor(ink.Top) - 1;
        var width = (int)MathF.Ceiling(ink.Right) + 1 - left;
        var height = (int)MathF.Ceiling(ink.Bottom) + 1 - top;
        using var surface = SkiaPixels.CreateSurface(width, height);
        using (var canvas = new SKCanvas(surface))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            DrawGlyph(canvas, glyph, size, -left, -top, paint);
        }
        var mask = SkiaPixels.ToPixelImage(surface);
        WhitenColour(mask.Pixels);
        return new GlyphBitmap(mask, left, top);
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
        _cmap.Dispose();
        _typeface.Dispose();
    }

    public override string ToString() => Name;

    /// <summary>Draws one glyph with its pen point at (x, y) on the baseline.</summary>
    internal void DrawGlyph(SKCanvas canvas, ushort glyph, float size, float x, float y, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], GetFont(size), new SKPoint(0, 0));
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, x, y, paint);
    }

    // Transparent pixels come back black; white everywhere keeps filtered edges from darkening.
    private static void WhitenColour(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += PixelImage.BytesPerPixel)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        }
    }

    private SKFont GetFont(float size)
    {
        if (!(size > 0)) throw new ArgumentOutOfRangeException(nameof(size), "A font size must be above 0.");
        if (_fonts.TryGetValue(size, out var font)) return font;
        font = new SKFont(_typeface, size)
        {
            LinearMetrics = true,
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        _fonts[size] = font;
        return font;
    }
}
