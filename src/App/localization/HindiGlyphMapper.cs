using LittleCity.Engine.Text;

namespace LittleCity.Localization;

/// <summary>
/// Glyph runs for the game's labels: stretches of Devanagari are shaped by a <see cref="HindiConverter"/> with the
/// chain's Devanagari font; everything else is mapped code point by code point as before.
/// </summary>
/// <remarks>
/// Installed as the default mapper at start-up, so every label that shows Hindi (the language name in the
/// language list, titles and texts while the language is Hindi) draws it joined. Main thread only.
/// </remarks>
public sealed class HindiGlyphMapper : IGlyphRunMapper
{
    private const int DevanagariProbe = 0x0915;

    private readonly HindiConverter _converter;
    private readonly IGlyphRunMapper _fallback;

    public HindiGlyphMapper(HindiConverter converter, IGlyphRunMapper? fallback = null)
    {
        ArgumentNullException.ThrowIfNull(converter);
        _converter = converter;
        _fallback = fallback ?? CodePointMapper.Instance;
    }

    public IReadOnlyList<GlyphRun> Map(string text, int start, int length, FontChain fonts, float fontSize, bool rightToLeft)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(fonts);
        var end = start + length;
        var runs = new List<GlyphRun>();
        for (var i = start; i < end;)
        {
            var devanagari = IsShaped(text, i, start, end);
            var j = i + 1;
            while (j < end && IsShaped(text, j, start, end) == devanagari) j++;
            if (devanagari && !rightToLeft && fonts.Find(DevanagariProbe) is { Found: true } found)
                runs.Add(new GlyphRun(found.Font, fontSize, _converter.Shape(text, i, j - i, found.Font, fontSize)));
            else
                runs.AddRange(_fallback.Map(text, i, j - i, fonts, fontSize, rightToLeft));
            i = j;
        }
        return runs;
    }

    // Joiners belong to the Devanagari stretch when they stand next to a Devanagari character.
    private static bool IsShaped(string text, int index, int start, int end)
    {
        var c = text[index];
        if (HindiConverter.IsDevanagari(c)) return true;
        if (c is not ('\u200C' or '\u200D')) return false;
        return (index > start && HindiConverter.IsDevanagari(text[index - 1]))
            || (index + 1 < end && HindiConverter.IsDevanagari(text[index + 1]));
    }
}
