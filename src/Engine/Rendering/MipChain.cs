using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// A picture's whole mipmap chain made on the CPU, level after level in one buffer (each level half the one before,
/// rounded down, at least 1, down to 1 x 1), the layout a GPU upload of a mipmapped RGBA8 texture takes.
/// </summary>
/// <remarks>
/// A software renderer compiles a shader the first time it is asked to build mipmaps, a stall of about 0.1 s; a box
/// filter here costs about a millisecond for a button-sized picture. Each texel of a level averages the 2 x 2 texels
/// under it (the last row or column of an odd size is taken again), colours weighted by their alpha so transparent
/// texels add no dark fringe.
/// </remarks>
public static class MipChain
{
    /// <summary>Levels down to 1 x 1, the picture itself included.</summary>
    public static int LevelCount(int width, int height) =>
        width <= 0 || height <= 0 ? 0 : 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The chain of <paramref name="image"/>; its first level is a copy of the picture.</summary>
    public static byte[] Build(PixelImage image, out int levels)
    {
        ArgumentNullException.ThrowIfNull(image);
        levels = LevelCount(image.Width, image.Height);
        var total = 0L;
        for (var i = 0; i < levels; i++) total += (long)LevelSide(image.Width, i) * LevelSide(image.Height, i) * PixelImage.BytesPerPixel;
        var chain = new byte[checked((int)total)];
        image.Pixels.CopyTo(chain, 0);
        var (offset, w, h) = (0, image.Width, image.Height);
        for (var i = 1; i < levels; i++)
        {
            var (nw, nh) = (LevelSide(image.Width, i), LevelSide(image.Height, i));
            var next = offset + w * h * PixelImage.BytesPerPixel;
            Halve(chain.AsSpan(offset, w * h * 4), w, h, chain.AsSpan(next, nw * nh * 4), nw, nh);
            (offset, w, h) = (next, nw, nh);
        }
        return chain;
    }

    private static int LevelSide(int side, int level) => Math.Max(1, side >> level);

    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int targetWidth, int targetHeight)
    {
        for (var y = 0; y < targetHeight; y++)
        {
            var y0 = Math.Min(2 * y, height - 1);
            var y1 = Math.Min(2 * y + 1, height - 1);
            for (var x = 0; x < targetWidth; x++)
            {
                var x0 = Math.Min(2 * x, width - 1);
                var x1 = Math.Min(2 * x + 1, width - 1);
                int r = 0, g = 0, b = 0, a = 0;
                foreach (var i in (ReadOnlySpan<int>)[(y0 * width + x0) * 4, (y0 * width + x1) * 4, (y1 * width + x0) * 4, (y1 * width + x1) * 4])
                {
                    var alpha = source[i + 3];
                    r += source[i] * alpha;
                    g += source[i + 1] * alpha;
                    b += source[i + 2] * alpha;
                    a += alpha;
                }
                var o = (y * targetWidth + x) * 4;
                if (a == 0)
                {
                    target[o] = target[o + 1] = target[o + 2] = target[o + 3] = 0;
                    continue;
                }
                target[o] = (byte)((r + a / 2) / a);
                target[o + 1] = (byte)((g + a / 2) / a);
                target[o + 2] = (byte)((b + a / 2) / a);
                target[o + 3] = (byte)((a + 2) / 4);
            }
        }
    }
}
