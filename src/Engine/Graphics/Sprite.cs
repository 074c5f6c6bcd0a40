using System.Numerics;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// A picture to draw: a region of a texture page, with its logical size, pivot and the scale it was
/// rasterised at. Immutable; use <c>with</c> to change the pivot.
/// </summary>
/// <remarks>
/// Sizes: <see cref="LogicalSize"/> is in the art's own pixels (the SVG viewBox), independent of the
/// graphic scale; <see cref="Region"/> is in texture pixels (logical × <see cref="RasterScale"/>);
/// <see cref="WorldSize"/> is in world units (logical ÷ <see cref="PixelsPerUnit"/>).
/// </remarks>
public sealed record Sprite
{
    /// <summary>"atlas/name" for library sprites.</summary>
    public required string Name { get; init; }

    /// <summary>The page holding the pixels; today one page per sprite, later shared atlas pages.</summary>
    public required PixelImage Texture { get; init; }

    /// <summary>Where the sprite lies on <see cref="Texture"/>, in texture pixels.</summary>
    public required PixelRect Region { get; init; }

    /// <summary>Size in logical pixels (the SVG viewBox).</summary>
    public required Vector2 LogicalSize { get; init; }

    /// <summary>Texture pixels per logical pixel (1 or 2).</summary>
    public float RasterScale { get; init; } = 1;

    /// <summary>Logical pixels per world unit (default 100).</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The point the sprite is placed and rotated about, as a fraction of its size; (0, 0) is bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => LogicalSize / PixelsPerUnit;

    /// <summary>A sprite covering a whole picture drawn at <paramref name="rasterScale"/>.</summary>
    public static Sprite FromImage(string name, PixelImage image, float rasterScale = 1, float pixelsPerUnit = 100)
    {
        ArgumentNullException.ThrowIfNull(image);
        return new Sprite
        {
            Name = name,
            Texture = image,
            Region = image.Bounds,
            LogicalSize = new Vector2(image.Width, image.Height) / rasterScale,
            RasterScale = rasterScale,
            PixelsPerUnit = pixelsPerUnit,
        };
    }
}
