using LittleCity.Engine.Diagnostics;

namespace LittleCity.Engine.Text;

/// <summary>
/// An ordered list of fonts tried in turn for every code point: the first font that has the glyph
/// draws it. When none has it the character draws nothing (never "?" or a box) and the code point
/// is logged once.
/// </summary>
/// <remarks>Built at start-up from the language's fonts; main thread only (answers are cached).</remarks>
public sealed class FontChain
{
    private readonly FontFace[] _fonts;
    private readonly EngineLog _log;
    private readonly Dictionary<int, GlyphLookup> _cache = [];

    /// <param name="fonts">At least one font, most preferred first.</param>
    /// <param name="log">Where missing code points are reported.</param>
    public FontChain(IEnumerable<FontFace> fonts, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        ArgumentNullException.ThrowIfNull(log);
        _fonts = fonts.ToArray();
        if (_fonts.Length == 0) throw new ArgumentException("A font chain needs at least one font.", nameof(fonts));
        _log = log;
    }

    public IReadOnlyList<FontFace> Fonts => _fonts;

    /// <summary>The first font; it also gives the metrics of empty lines.</summary>
    public FontFace Primary => _fonts[0];

    /// <summary>The first font with a glyph for <paramref name="codePoint"/>.</summary>
    public GlyphLookup Find(int codePoint)
    {
        if (_cache.TryGetValue(codePoint, out var known)) return known;
        var found = Search(codePoint);
        if (!found.Found)
        {
            _log.Warning(
                $"No font has a glyph for U+{codePoint:X4} (tried {string.Join(", ", _fonts.Select(f => f.Name))}); it is drawn as nothing.");
        }
        _cache[codePoint] = found;
        return found;
    }

    private GlyphLookup Search(int codePoint)
    {
        foreach (var font in _fonts)
        {
            if (font.HasGlyph(codePoint)) return new GlyphLookup(font, font.GetGlyphId(codePoint), true);
        }
        return new GlyphLookup(_fonts[0], 0, false);
    }
}
