using System.Numerics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>A glyph, inline sprite or line break on its way through layout.</summary>
internal struct LayoutItem
{
    public bool IsLineBreak;
    public FontFace Font;
    public float Size;
    public ushort Glyph;
    public float Advance;
    public Vector2 Offset;
    public int CharIndex;
    public RectF Ink;
    public string? Sprite;

    /// <summary>A breaking space: may end a line, and does not count at a line's end.</summary>
    public bool IsSpace;

    public bool BreakBefore;
    public bool BreakAfter;
}
