using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>Horizontal metrics of one glyph at one size, in pixels.</summary>
/// <param name="Advance">How far the pen moves after the glyph.</param>
/// <param name="InkBounds">The outline's box relative to the pen point, y down; empty for spaces.</param>
public readonly record struct GlyphMetrics(float Advance, RectF InkBounds);
