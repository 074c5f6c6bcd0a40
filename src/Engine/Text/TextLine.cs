namespace LittleCity.Engine.Text;

/// <summary>One laid-out line, in layout space (pixels, y down from the box's top-left).</summary>
/// <param name="FirstCharacter">Index of its first entry in <see cref="TextLayout.Characters"/>.</param>
/// <param name="CharacterCount">How many entries belong to it.</param>
/// <param name="X">Left edge of the line's glyphs after alignment.</param>
/// <param name="Top">Top of the line.</param>
/// <param name="Width">Sum of advances, trailing spaces left out.</param>
/// <param name="Height">Line height (font line height × line spacing).</param>
/// <param name="Baseline">Y of the baseline.</param>
public readonly record struct TextLine(
    int FirstCharacter, int CharacterCount, float X, float Top, float Width, float Height, float Baseline);
