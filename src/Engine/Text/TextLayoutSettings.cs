using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>How <see cref="TextLayout.Create"/> lays a text out. Sizes are in pixels.</summary>
public sealed record TextLayoutSettings
{
    /// <summary>The fonts, tried in order for every character.</summary>
    public required FontChain Fonts { get; init; }

    /// <summary>Em size of text outside <c>&lt;size&gt;</c> tags.</summary>
    public float FontSize { get; init; } = 32;

    /// <summary>Colour of text outside <c>&lt;color&gt;</c> tags.</summary>
    public Color32 Color { get; init; } = Color32.White;

    /// <summary>Width of the layout box; 0 makes the box as wide as the widest line.</summary>
    public float Width { get; init; }

    /// <summary>Height of the layout box; 0 makes the box as tall as the lines.</summary>
    public float Height { get; init; }

    /// <summary>Breaks lines that would pass <see cref="Width"/> (at spaces, else between CJK characters, else anywhere).</summary>
    public bool WordWrap { get; init; }

    public HorizontalTextAlignment HorizontalAlignment { get; init; } = HorizontalTextAlignment.Left;

    public VerticalTextAlignment VerticalAlignment { get; init; } = VerticalTextAlignment.Top;

    /// <summary>
    /// Lays each line's glyphs from right to left (the first character at the right end). The text
    /// is expected in presentation forms already; there is no bidirectional reordering.
    /// </summary>
    public bool RightToLeft { get; init; }

    /// <summary>Characters shown, counted in reading order; the rest keep their place but are hidden. Negative shows all.</summary>
    public int MaxVisibleCharacters { get; init; } = -1;

    /// <summary>Reads colour, size and sprite tags; when false the text is shown as written.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Turns characters into glyphs.</summary>
    public IGlyphRunMapper Mapper { get; init; } = CodePointMapper.Instance;
}
