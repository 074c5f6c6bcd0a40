namespace LittleCity.Engine.Text;

/// <summary>Consecutive glyphs of one font at one size, in logical (reading) order.</summary>
public sealed class GlyphRun
{
    public GlyphRun(FontFace font, float fontSize, IReadOnlyList<ShapedGlyph> glyphs)
    {
        ArgumentNullException.ThrowIfNull(font);
        ArgumentNullException.ThrowIfNull(glyphs);
        Font = font;
        FontSize = fontSize;
        Glyphs = glyphs;
    }

    public FontFace Font { get; }

    /// <summary>The em size in pixels.</summary>
    public float FontSize { get; }

    public IReadOnlyList<ShapedGlyph> Glyphs { get; }
}
