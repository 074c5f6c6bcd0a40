using System.Numerics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>
/// One laid-out character (a glyph or an inline sprite) in layout space: pixels, y down from the
/// top-left of the layout box. Formatters may move, recolour or hide it after layout.
/// </summary>
/// <remarks>
/// <see cref="Origin"/> is the pen point on the baseline where layout put it; <see cref="Offset"/>
/// is the formatters' displacement on top of it. <see cref="Position"/> and <see cref="Size"/> are
/// the ink box (where pixels appear), which renderers and hit tests use.
/// </remarks>
public sealed class CharacterQuad
{
    internal CharacterQuad(
        int charIndex, int sourceIndex, int lineIndex, FontFace font, ushort glyphId, float fontSize,
        string? spriteName, float advance, Vector2 origin, RectF inkBounds, Color32 color)
    {
        CharIndex = charIndex;
        SourceIndex = sourceIndex;
        LineIndex = lineIndex;
        Font = font;
        GlyphId = glyphId;
        FontSize = fontSize;
        SpriteName = spriteName;
        Advance = advance;
        Origin = origin;
        InkBounds = inkBounds;
        Color = color;
    }

    /// <summary>Index in <see cref="TextLayout.PlainText"/> (tags removed).</summary>
    public int CharIndex { get; }

    /// <summary>Index in the text as given, tags included.</summary>
    public int SourceIndex { get; }

    public int LineIndex { get; }

    /// <summary>The font the glyph comes from (for sprites and missing characters, the chain's first font).</summary>
    public FontFace Font { get; }

    public ushort GlyphId { get; }

    /// <summary>Em size in pixels.</summary>
    public float FontSize { get; }

    /// <summary>The sprite of a <c>&lt;sprite name=X&gt;</c> tag; null for glyphs.</summary>
    public string? SpriteName { get; }

    /// <summary>True when there is something to draw: an outline with ink, or a sprite.</summary>
    public bool HasInk => !InkBounds.IsEmpty;

    public float Advance { get; }

    /// <summary>The pen point on the baseline, as laid out.</summary>
    public Vector2 Origin { get; }

    /// <summary>The ink box relative to <see cref="Origin"/>.</summary>
    public RectF InkBounds { get; }

    /// <summary>Extra displacement set by formatters (waves, shakes); zero after layout.</summary>
    public Vector2 Offset { get; set; }

    public Color32 Color { get; set; }

    /// <summary>Turn set by formatters, in degrees counter-clockwise on screen, around <see cref="RotationPivot"/>; zero after layout.</summary>
    public float Rotation { get; set; }

    /// <summary>The point the character turns around: the middle of its ink box on its baseline, offset included.</summary>
    public Vector2 RotationPivot => new(Position.X + InkBounds.Width / 2, Origin.Y + Offset.Y);

    /// <summary>
    /// Drawn or not. Layout sets it for characters with ink inside the visible-character limit;
    /// formatters may change it.
    /// </summary>
    public bool Visible { get; set; }

    /// <summary>Top-left of the ink box, offset included.</summary>
    public Vector2 Position => Origin + Offset + new Vector2(InkBounds.X, InkBounds.Y);

    public Vector2 Size => new(InkBounds.Width, InkBounds.Height);

    /// <summary>The ink box, offset included.</summary>
    public RectF Rect => new(Position.X, Position.Y, InkBounds.Width, InkBounds.Height);
}
