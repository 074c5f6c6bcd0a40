using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleCity.Engine.Graphics;

/// <summary>
/// Moves pixels between SkiaSharp and <see cref="PixelImage"/>. Skia draws into premultiplied
/// surfaces (that is what its blending needs); everything handed out is converted to straight alpha.
/// </summary>
internal static class SkiaPixels
{
    public static SKImageInfo StraightInfo(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A cleared, premultiplied RGBA surface to draw into.</summary>
    public static SKBitmap CreateSurface(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Copies any Skia bitmap into a new straight-alpha RGBA picture.</summary>
    public static PixelImage ToPixelImage(SKBitmap bitmap)
    {
        var image = new PixelImage(bitmap.Width, bitmap.Height);
        CopyStraight(bitmap, image.Pixels);
        return image;
    }

    /// <summary>Converts any Skia bitmap into straight-alpha RGBA rows in <paramref name="target"/> (width × height × 4 bytes).</summary>
    public static unsafe void CopyStraight(SKBitmap bitmap, Span<byte> target)
    {
        if (target.IsEmpty) return;
        fixed (byte* pixels = target)
        {
            using var source = bitmap.PeekPixels();
            using var straight = new SKPixmap(StraightInfo(bitmap.Width, bitmap.Height), (IntPtr)pixels, bitmap.Width * PixelImage.BytesPerPixel);
            if (!source.ReadPixels(straight))
                throw new InvalidOperationException("Skia could not convert the pixels to straight RGBA.");
        }
    }

    /// <summary>A Skia image holding a copy of <paramref name="image"/>.</summary>
    public static SKImage ToSkImage(PixelImage image)
    {
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            return SKImage.FromPixelCopy(StraightInfo(image.Width, image.Height), handle.AddrOfPinnedObject(), image.Stride)
                ?? throw new InvalidOperationException("Skia could not wrap the pixels.");
        }
        finally
        {
            handle.Free();
        }
    }
}
