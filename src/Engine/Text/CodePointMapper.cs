using System.Globalization;
using System.Numerics;

namespace LittleCity.Engine.Text;

/// <summary>
/// Maps each code point to one glyph through the font chain, with no shaping. Text in scripts that
/// join (Arabic) is expected in presentation forms already.
/// </summary>
/// <remarks>
/// Combining marks get no advance. Fonts draw most marks so that they sit over the glyph before them
/// when placed at the pen point; a mark the font gives an advance of its own is centred over its base.
/// A tab is as wide as four spaces; control and format characters take no room.
/// </remarks>
public sealed class CodePointMapper : IGlyphRunMapper
{
    private const int TabSpaces = 4;

    public static CodePointMapper Instance { get; } = new();

    public IReadOnlyList<GlyphRun> Map(string text, int start, int length, FontChain fonts, float fontSize, bool rightToLeft)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(fonts);
        var runs = new List<GlyphRun>();
        FontFace? runFont = null;
        var glyphs = new List<ShapedGlyph>();
        var baseAdvance = 0f;
        var end = start + length;
        for (var i = start; i < end;)
        {
            var codePoint = ReadCodePoint(text, i, end, out var units);
            var (font, glyph) = MapOne(codePoint, i, fonts, runFont, fontSize, rightToLeft, ref baseAdvance);
            if (!ReferenceEquals(font, runFont))
            {
                if (runFont is not null) runs.Add(new GlyphRun(runFont, fontSize, glyphs));
                runFont = font;
                glyphs = [];
            }
            glyphs.Add(glyph);
            i += units;
        }
        if (runFont is not null) runs.Add(new GlyphRun(runFont, fontSize, glyphs));
        return runs;
    }

    private static (FontFace Font, ShapedGlyph Glyph) MapOne(
        int codePoint, int index, FontChain fonts, FontFace? runFont, float size, bool rightToLeft, ref float baseAdvance)
    {
        // Nothing drawn: stay in the current run's font so that runs do not split for it.
        var quietFont = runFont ?? fonts.Primary;
        if (codePoint == '\t')
        {
            var space = fonts.Find(' ');
            var advance = space.Found ? space.Font.GetAdvance(space.GlyphId, size) * TabSpaces : size;
            return (quietFont, new ShapedGlyph(0, advance, Vector2.Zero, index, GlyphFlags.Control));
        }
        var category = CharUnicodeInfo.GetUnicodeCategory(codePoint);
        if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate)
            return (quietFont, new ShapedGlyph(0, 0, Vector2.Zero, index, GlyphFlags.Control));

        var found = fonts.Find(codePoint);
        if (!found.Found) return (quietFont, new ShapedGlyph(0, 0, Vector2.Zero, index, GlyphFlags.Missing));

        var fontAdvance = found.Font.GetAdvance(found.GlyphId, size);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
        {
            var offset = fontAdvance > 0 ? CentreOverBase(baseAdvance, fontAdvance, rightToLeft) : Vector2.Zero;
            return (found.Font, new ShapedGlyph(found.GlyphId, 0, offset, index, GlyphFlags.Mark));
        }
        baseAdvance = fontAdvance;
        return (found.Font, new ShapedGlyph(found.GlyphId, fontAdvance, Vector2.Zero, index, GlyphFlags.None));
    }

    // The pen sits after the base: at its right edge left to right, at its left edge right to left.
    private static Vector2 CentreOverBase(float baseAdvance, float markAdvance, bool rightToLeft) =>
        new(rightToLeft ? (baseAdvance - markAdvance) / 2 : -(baseAdvance + markAdvance) / 2, 0);

    private static int ReadCodePoint(string text, int index, int end, out int units)
    {
        var c = text[index];
        if (char.IsHighSurrogate(c) && index + 1 < end && char.IsLowSurrogate(text[index + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(c, text[index + 1]);
        }
        units = 1;
        return c;
    }
}
