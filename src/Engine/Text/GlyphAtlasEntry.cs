using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>Where a rasterised glyph lies in a <see cref="GlyphAtlas"/>, in atlas pixels.</summary>
/// <param name="Page">Index into <see cref="GlyphAtlas.Pages"/>; -1 for glyphs without ink.</param>
/// <param name="Source">The glyph's mask on that page.</param>
/// <param name="Left">Pixels from the pen point to the mask's left edge.</param>
/// <param name="Top">Pixels from the baseline to the mask's top edge (negative: above).</param>
public readonly record struct GlyphAtlasEntry(int Page, PixelRect Source, int Left, int Top)
{
    public bool IsEmpty => Page < 0;
}
