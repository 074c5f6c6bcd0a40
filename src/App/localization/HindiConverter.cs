using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using LittleCity.Engine.Text;
using GlyphFlags = LittleCity.Engine.Text.GlyphFlags;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace LittleCity.Localization;

/// <summary>
/// Devanagari shaping for the game's labels: reorders the short i matra before its cluster, puts the reph on top
/// at the end of its cluster, and joins consonants around a halant into half forms and conjuncts, taking the
/// glyphs from the Devanagari font of the label's chain (Noto Sans Devanagari) through HarfBuzz.
/// </summary>
/// <remarks>
/// Text stays Unicode: <see cref="Convert"/> only normalises it, and the shaping happens when a label lays it out
/// (<see cref="HindiGlyphMapper"/>). Each user keeps its own instance; one instance shapes on one thread at a
/// time. The HarfBuzz copy of each font is made on first use and kept for the instance's life.
/// </remarks>
public sealed class HindiConverter : IDisposable
{
    private const char Nukta = '\u093C';

    // Precomposed nukta letters and their base consonants, in the same order.
    private const string NuktaLetters = "\u0958\u0959\u095A\u095B\u095C\u095D\u095E\u095F";
    private const string NuktaBases = "\u0915\u0916\u0917\u091C\u0921\u0922\u092B\u092F";

    private readonly Dictionary<FontFace, (Blob Blob, Face Face, HbFont Font)> _fonts = [];
    private readonly HbBuffer _buffer = new();

    /// <summary>True for characters of the Devanagari blocks and the joiners used inside Devanagari words.</summary>
    public static bool IsDevanagari(char c) =>
        c is (>= '\u0900' and <= '\u097F') or (>= '\uA8E0' and <= '\uA8FF') or (>= '\u1CD0' and <= '\u1CFF');

    /// <summary>True when the text holds at least one Devanagari character.</summary>
    public static bool ContainsDevanagari(string? text) => text != null && text.Any(IsDevanagari);

    /// <summary>
    /// The text in the form the labels draw: Unicode, with the precomposed nukta letters written as base consonant
    /// plus nukta. Blanks, empty lines and text in other scripts are kept as they are.
    /// </summary>
    public string Convert(string str)
    {
        if (string.IsNullOrEmpty(str)) return str ?? "";
        var builder = new StringBuilder(str.Length + 4);
        foreach (var c in str)
        {
            var index = NuktaLetters.IndexOf(c);
            if (index < 0) builder.Append(c);
            else builder.Append(NuktaBases[index]).Append(Nukta);
        }
        return builder.ToString();
    }

    /// <summary>
    /// Shapes <paramref name="length"/> characters of <paramref name="text"/> from <paramref name="start"/> with
    /// <paramref name="font"/> at <paramref name="fontSize"/> pixels, left to right. The rest of the text is read as
    /// context. Glyphs come in visual order; each carries the index of the first character of its cluster.
    /// </summary>
    public IReadOnlyList<ShapedGlyph> Shape(string text, int start, int length, FontFace font, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(font);
        if (start < 0 || length <= 0 || start + length > text.Length) return [];
        var (_, face, hbFont) = GetFont(font);
        _buffer.ClearContents();
        _buffer.AddUtf16(text.AsSpan(), start, length);
        _buffer.Direction = Direction.LeftToRight;
        _buffer.Script = Script.Devanagari;
        _buffer.Language = new Language("hi");
        hbFont.Shape(_buffer);

        var scale = fontSize / face.UnitsPerEm;
        var infos = _buffer.GlyphInfos;
        var positions = _buffer.GlyphPositions;
        var glyphs = new ShapedGlyph[infos.Length];
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = (ushort)infos[i].Codepoint;
            var cluster = (int)infos[i].Cluster;
            var p = positions[i];
            var flags = glyph == 0 ? GlyphFlags.Missing
                : i > 0 && (int)infos[i - 1].Cluster == cluster ? GlyphFlags.Mark : GlyphFlags.None;
            glyphs[i] = new ShapedGlyph(glyph, p.XAdvance * scale, new Vector2(p.XOffset * scale, -p.YOffset * scale),
                cluster, flags);
        }
        return glyphs;
    }

    public void Dispose()
    {
        foreach (var (blob, face, font) in _fonts.Values)
        {
            font.Dispose();
            face.Dispose();
            blob.Dispose();
        }
        _fonts.Clear();
        _buffer.Dispose();
    }

    private (Blob Blob, Face Face, HbFont Font) GetFont(FontFace font)
    {
        if (_fonts.TryGetValue(font, out var entry)) return entry;
        // HarfBuzz reads the font in place for the blob's life: give it memory the collector never moves.
        var data = font.ReadFontData();
        var memory = Marshal.AllocHGlobal(data.Length);
        Marshal.Copy(data, 0, memory, data.Length);
        var blob = new Blob(memory, data.Length, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(memory));
        var face = new Face(blob, 0);
        var hbFont = new HbFont(face);
        hbFont.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        hbFont.SetFunctionsOpenType();
        entry = (blob, face, hbFont);
        _fonts[font] = entry;
        return entry;
    }
}
