using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>
/// One rasterised glyph: a white picture whose alpha is the coverage (tint it to colour it), and
/// where its top-left corner lies relative to the pen point on the baseline.
/// </summary>
/// <param name="Mask">White RGB in every pixel, coverage in alpha; 0×0 for glyphs without ink (spaces).</param>
/// <param name="Left">Pixels from the pen point to the mask's left edge.</param>
/// <param name="Top">Pixels from the baseline to the mask's top edge (negative: above the baseline).</param>
public sealed record GlyphBitmap(PixelImage Mask, int Left, int Top);
