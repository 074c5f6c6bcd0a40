using System.Numerics;

namespace LittleCity.Engine.Text;

/// <summary>One glyph of a <see cref="GlyphRun"/>, in pixels at the run's font size.</summary>
/// <param name="GlyphId">The glyph in the run's font (0 when nothing is drawn).</param>
/// <param name="Advance">How far the pen moves after it, in the line's direction.</param>
/// <param name="Offset">Where the glyph is drawn relative to the pen point (y down); marks use it to sit over their base.</param>
/// <param name="CharIndex">Index in the text of the first character the glyph stands for.</param>
/// <param name="Flags">Mark, missing or control.</param>
public readonly record struct ShapedGlyph(ushort GlyphId, float Advance, Vector2 Offset, int CharIndex, GlyphFlags Flags)
{
    /// <summary>False for missing and control characters.</summary>
    public bool IsDrawn => (Flags & (GlyphFlags.Missing | GlyphFlags.Control)) == 0;
}
