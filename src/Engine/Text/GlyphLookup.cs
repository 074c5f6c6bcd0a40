namespace LittleCity.Engine.Text;

/// <summary>The answer of <see cref="FontChain.Find"/> for one code point.</summary>
/// <param name="Font">The font holding the glyph; the chain's first font when none does.</param>
/// <param name="GlyphId">The glyph, or 0 when <paramref name="Found"/> is false.</param>
/// <param name="Found">False when no font in the chain has the code point: draw nothing.</param>
public readonly record struct GlyphLookup(FontFace Font, ushort GlyphId, bool Found);
