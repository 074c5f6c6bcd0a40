namespace LittleCity.Engine.Text;

/// <summary>
/// Turns characters into glyph runs. Today <see cref="CodePointMapper"/> maps each code point on its
/// own; a shaping engine (HarfBuzz) can take its place for scripts that need joining or reordering,
/// without any change to layout or rendering.
/// </summary>
/// <remarks>
/// Called by <see cref="TextLayout.Create"/> once per stretch of text with one font size, never
/// across a line break or an inline sprite. Glyphs come back in logical order; offsets are relative
/// to the pen point in the line's direction (for right-to-left lines the pen has already moved left
/// over the glyph's advance). A glyph standing for several characters (a ligature) carries the
/// first one's index.
/// </remarks>
public interface IGlyphRunMapper
{
    /// <param name="text">The whole plain text.</param>
    /// <param name="start">First character of the stretch.</param>
    /// <param name="length">Characters in the stretch.</param>
    /// <param name="fonts">The fallback chain to take glyphs from.</param>
    /// <param name="fontSize">Em size in pixels.</param>
    /// <param name="rightToLeft">True when the line is laid out right to left.</param>
    IReadOnlyList<GlyphRun> Map(string text, int start, int length, FontChain fonts, float fontSize, bool rightToLeft);
}
