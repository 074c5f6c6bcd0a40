using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>One textured rectangle to draw for a label in glyph-atlas mode.</summary>
/// <param name="CharacterIndex">Index into <see cref="TextLayout.Characters"/>.</param>
/// <param name="Page">Index into <see cref="GlyphAtlas.Pages"/>; -1 for an inline sprite.</param>
/// <param name="Source">The mask on the page, in atlas pixels.</param>
/// <param name="Destination">Where to draw it, in layout space (pixels, y down).</param>
/// <param name="Color">Tint: the page is white, so this is the glyph's colour.</param>
/// <param name="SpriteName">The sprite to draw instead, for inline sprites.</param>
public readonly record struct GlyphQuad(
    int CharacterIndex, int Page, PixelRect Source, RectF Destination, Color32 Color, string? SpriteName);
