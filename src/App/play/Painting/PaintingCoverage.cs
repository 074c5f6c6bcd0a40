using System.Runtime.InteropServices;
using LittleCity.Engine.Graphics;

namespace LittleCity.Play.Painting;

/// <summary>
/// The painted share of a shape, counted on the CPU from read-back pictures: one flag per pixel of the painted
/// texture says whether that pixel still has to be painted.
/// </summary>
/// <remarks>
/// Flags are taken from the mask's pixels in row-major order, as many as the painted texture holds; a mask pixel
/// with alpha above zero must be painted. A flagged pixel counts once, when a read-back shows it painted, so the
/// share never goes down. Counts are integers and the share is their quotient, so it does not drift on large
/// textures. Main thread only.
/// </remarks>
public sealed class PaintingCoverage
{
    /// <summary>Green value (8-bit) below which a pixel counts as painted in the alpha modes.</summary>
    public const byte ColorDelta32 = 50;

    private readonly byte[] _flags;
    private int _paintedCount;

    /// <param name="mask">The mask picture.</param>
    /// <param name="width">Width of the painted texture.</param>
    /// <param name="height">Height of the painted texture.</param>
    public PaintingCoverage(PixelImage mask, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(mask);
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
        TotalPixelsCount = Width * Height;
        _flags = new byte[TotalPixelsCount];
        var maskPixels = mask.Width * mask.Height;
        var count = Math.Min(TotalPixelsCount, maskPixels);
        for (var i = 0; i < count; i++)
        {
            if (mask.Pixels[i * PixelImage.BytesPerPixel + 3] == 0) continue;
            _flags[i] = 1;
            CheckPixelsCount++;
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels of the painted texture.</summary>
    public int TotalPixelsCount { get; }

    /// <summary>Mask pixels that have to be painted.</summary>
    public int CheckPixelsCount { get; }

    /// <summary>Mask pixels seen painted so far.</summary>
    public int PaintedPixelsCount => _paintedCount;

    /// <summary>Painted share of the mask pixels, 0 to 1; 0 for a mask without a visible pixel.</summary>
    public float Progress => CheckPixelsCount == 0 ? 0f : (float)((double)_paintedCount / CheckPixelsCount);

    /// <summary>Whether pixel <paramref name="index"/> (row-major) still has to be painted.</summary>
    public bool IsPending(int index) => (uint)index < (uint)_flags.Length && _flags[index] == 1;

    /// <summary>
    /// Counts the flagged pixels that <paramref name="picture"/> shows painted and clears their flags.
    /// </summary>
    /// <param name="picture">A top-down read-back of the painted texture; pixels beyond it stay pending.</param>
    /// <param name="notPaintedColor">The background colour that counts as not painted.</param>
    /// <param name="mode">In the alpha modes a pixel counts when its green is below <see cref="ColorDelta32"/>.</param>
    /// <returns>The number of pixels newly counted.</returns>
    public int Update(PixelImage picture, Color32 notPaintedColor, PaintingShapeMode mode)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var byGreen = mode is PaintingShapeMode.AlphaToTexture or PaintingShapeMode.TextureToAlpha;
        var pixels = picture.Pixels;
        // Whole pixels compare as words, R in the low byte as the bytes lie on a little-endian machine.
        var words = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var background = notPaintedColor.R | (uint)notPaintedColor.G << 8 | (uint)notPaintedColor.B << 16 | (uint)notPaintedColor.A << 24;
        var limit = Math.Min(_flags.Length, picture.Width * picture.Height);
        var added = 0;
        for (var i = 0; i < limit; i++)
        {
            if (_flags[i] == 0) continue;
            var painted = byGreen ? pixels[i * PixelImage.BytesPerPixel + 1] < ColorDelta32 : words[i] != background;
            if (!painted) continue;
            _flags[i] = 0;
            added++;
        }
        _paintedCount += added;
        return added;
    }
}
