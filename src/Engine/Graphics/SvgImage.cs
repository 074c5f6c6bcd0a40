using System.Numerics;

namespace LittleCity.Engine.Graphics;

/// <summary>An SVG rasterised by <see cref="SvgRasterizer"/>.</summary>
/// <param name="Image">The pixels (straight alpha), <paramref name="LogicalSize"/> × <paramref name="Scale"/> rounded up.</param>
/// <param name="LogicalSize">The SVG's viewBox size in its own units (the sprite's logical pixels).</param>
/// <param name="Scale">Pixels per logical pixel the image was drawn at (1 or 2 for the graphic platforms).</param>
public sealed record SvgImage(PixelImage Image, Vector2 LogicalSize, float Scale);
