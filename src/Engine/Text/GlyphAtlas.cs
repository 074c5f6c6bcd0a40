using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>
/// Glyph masks packed onto texture pages, keyed by font, glyph and pixel size, added only when a
/// text needs them (so a CJK font rasterises only the characters the texts use).
/// </summary>
/// <remarks>
/// Filled while labels build their glyph quads (<see cref="LabelRasterizer.BuildGlyphQuads"/>).
/// Pages are white (transparent parts too, so filtering never darkens edges) with coverage alpha; a page's <see cref="PixelImage.Version"/> grows when glyphs
/// are added, which tells the renderer to upload it again. Shelf packing, one transparent pixel
/// between glyphs; a glyph larger than a page gets a page of its own. Main thread only.
/// </remarks>
public sealed class GlyphAtlas
{
    private const int Gutter = 1;

    private readonly Dictionary<GlyphKey, GlyphAtlasEntry> _entries = [];
    private readonly List<PixelImage> _pages = [];
    private int _shelfPage = -1;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <param name="pageSize">Side of each square page in pixels.</param>
    public GlyphAtlas(int pageSize = 1024)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 16);
        PageSize = pageSize;
    }

    public int PageSize { get; }

    public IReadOnlyList<PixelImage> Pages => _pages;

    /// <summary>Glyphs held, empty ones (spaces) included.</summary>
    public int Count => _entries.Count;

    public bool Contains(FontFace font, ushort glyph, float pixelSize) =>
        _entries.ContainsKey(new GlyphKey(font, glyph, pixelSize));

    /// <summary>The glyph's place in the atlas, rasterising and packing it the first time.</summary>
    /// <param name="font">The font.</param>
    /// <param name="glyph">The glyph id.</param>
    /// <param name="pixelSize">Em size in atlas pixels (layout size × raster scale).</param>
    public GlyphAtlasEntry GetOrAdd(FontFace font, ushort glyph, float pixelSize)
    {
        ArgumentNullException.ThrowIfNull(font);
        var key = new GlyphKey(font, glyph, pixelSize);
        if (_entries.TryGetValue(key, out var entry)) return entry;
        var bitmap = font.RasterizeGlyph(glyph, pixelSize);
        entry = bitmap.Mask.Width == 0 || bitmap.Mask.Height == 0
            ? new GlyphAtlasEntry(-1, default, bitmap.Left, bitmap.Top)
            : Pack(bitmap);
        _entries[key] = entry;
        return entry;
    }

    private GlyphAtlasEntry Pack(GlyphBitmap bitmap)
    {
        var mask = bitmap.Mask;
        if (mask.Width > PageSize || mask.Height > PageSize)
        {
            _pages.Add(mask.Clone());
            return new GlyphAtlasEntry(_pages.Count - 1, mask.Bounds, bitmap.Left, bitmap.Top);
        }
        if (_shelfPage >= 0 && _shelfX + mask.Width > PageSize)
        {
            _shelfY += _shelfHeight + Gutter;
            (_shelfX, _shelfHeight) = (0, 0);
        }
        if (_shelfPage < 0 || _shelfY + mask.Height > PageSize)
        {
            var page = new PixelImage(PageSize, PageSize);
            page.Fill(Color32.White.WithAlpha(0));
            _pages.Add(page);
            (_shelfPage, _shelfX, _shelfY, _shelfHeight) = (_pages.Count - 1, 0, 0, 0);
        }
        var source = new PixelRect(_shelfX, _shelfY, mask.Width, mask.Height);
        _pages[_shelfPage].CopyFrom(mask, mask.Bounds, source.X, source.Y);
        _shelfX += mask.Width + Gutter;
        _shelfHeight = Math.Max(_shelfHeight, mask.Height);
        return new GlyphAtlasEntry(_shelfPage, source, bitmap.Left, bitmap.Top);
    }

    private readonly record struct GlyphKey(FontFace Font, ushort Glyph, float Size);
}
