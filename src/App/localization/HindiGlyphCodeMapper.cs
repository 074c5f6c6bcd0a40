using System.Numerics;
using LittleCity.Engine.Text;

namespace LittleCity.Localization;

/// <summary>
/// Maps code point by code point like <see cref="CodePointMapper"/>, but draws the Hindi font's glyph codes by
/// their own advance: they sit at code points that Unicode calls marks in other scripts (a half form at a Bengali
/// vowel sign), yet in the Hindi font they are letters that take room.
/// </summary>
public sealed class HindiGlyphCodeMapper : IGlyphRunMapper
{
    public IReadOnlyList<GlyphRun> Map(string text, int start, int length, FontChain fonts, float fontSize, bool rightToLeft)
    {
        var runs = CodePointMapper.Instance.Map(text, start, length, fonts, fontSize, rightToLeft);
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (!run.Glyphs.Any(g => IsSpacingGlyphCode(text, g, run.Font, fontSize))) continue;
            var glyphs = run.Glyphs
                .Select(g => IsSpacingGlyphCode(text, g, run.Font, fontSize)
                    ? g with { Advance = run.Font.GetAdvance(g.GlyphId, fontSize), Offset = Vector2.Zero, Flags = GlyphFlags.None }
                    : g)
                .ToList();
            runs = [.. runs.Take(r), new GlyphRun(run.Font, fontSize, glyphs), .. runs.Skip(r + 1)];
        }
        return runs;
    }

    /// <summary>True for the code points the Hindi converter writes outside the Devanagari block.</summary>
    public static bool IsGlyphCode(char c) => c is (>= '\u0980' and <= '\u0AFF') or '\uF00B' or '\uF00F';

    private static bool IsSpacingGlyphCode(string text, ShapedGlyph glyph, FontFace font, float fontSize) =>
        (glyph.Flags & GlyphFlags.Mark) != 0 && IsGlyphCode(text[glyph.CharIndex]) && font.GetAdvance(glyph.GlyphId, fontSize) > 0;
}
