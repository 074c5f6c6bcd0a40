using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Text;

/// <summary>A whole label drawn into one picture by <see cref="LabelRasterizer.RasterizeImage"/>.</summary>
/// <param name="Image">The pixels (straight alpha).</param>
/// <param name="Area">The part of layout space the picture covers: the layout box grown to hold all visible ink.</param>
/// <param name="Scale">Picture pixels per layout pixel.</param>
public sealed record LabelImage(PixelImage Image, RectF Area, float Scale);
